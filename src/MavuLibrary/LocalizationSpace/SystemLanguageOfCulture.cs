/*
 * Chooses a language from a culture's two-letter code by table look-up, ignoring region and
 * script. Chinese is decided ahead of the table, from the culture's full name, because one code
 * covers two values. The result has the type that Localization.Start takes as its device language.
 */
using System.Globalization;

namespace MavuLibrary.LocalizationSpace;

/// <summary>The device language of a desktop: the operating system's culture mapped onto <see cref="SystemLanguage"/>.</summary>
public static class SystemLanguageOfCulture
{
    /// <summary>
    /// Several codes may share a value: "nb", "nn" and "no" all give Norwegian, and "sr", "hr" and
    /// "bs" give SerboCroatian. The index initializer lets a repeated code overwrite the earlier
    /// entry without an error.
    /// </summary>
    private static readonly Dictionary<string, SystemLanguage> _byIsoCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["af"] = SystemLanguage.Afrikaans, ["ar"] = SystemLanguage.Arabic, ["eu"] = SystemLanguage.Basque,
        ["be"] = SystemLanguage.Belarusian, ["bg"] = SystemLanguage.Bulgarian, ["ca"] = SystemLanguage.Catalan,
        ["cs"] = SystemLanguage.Czech, ["da"] = SystemLanguage.Danish, ["nl"] = SystemLanguage.Dutch,
        ["en"] = SystemLanguage.English, ["et"] = SystemLanguage.Estonian, ["fo"] = SystemLanguage.Faroese,
        ["fi"] = SystemLanguage.Finnish, ["fr"] = SystemLanguage.French, ["de"] = SystemLanguage.German,
        ["el"] = SystemLanguage.Greek, ["he"] = SystemLanguage.Hebrew, ["hu"] = SystemLanguage.Hungarian,
        ["is"] = SystemLanguage.Icelandic, ["id"] = SystemLanguage.Indonesian, ["it"] = SystemLanguage.Italian,
        ["ja"] = SystemLanguage.Japanese, ["ko"] = SystemLanguage.Korean, ["lv"] = SystemLanguage.Latvian,
        ["lt"] = SystemLanguage.Lithuanian, ["nb"] = SystemLanguage.Norwegian, ["nn"] = SystemLanguage.Norwegian,
        ["no"] = SystemLanguage.Norwegian, ["pl"] = SystemLanguage.Polish, ["pt"] = SystemLanguage.Portuguese,
        ["ro"] = SystemLanguage.Romanian, ["ru"] = SystemLanguage.Russian, ["sr"] = SystemLanguage.SerboCroatian,
        ["hr"] = SystemLanguage.SerboCroatian, ["bs"] = SystemLanguage.SerboCroatian, ["sk"] = SystemLanguage.Slovak,
        ["sl"] = SystemLanguage.Slovenian, ["es"] = SystemLanguage.Spanish, ["sv"] = SystemLanguage.Swedish,
        ["th"] = SystemLanguage.Thai, ["tr"] = SystemLanguage.Turkish, ["uk"] = SystemLanguage.Ukrainian,
        ["vi"] = SystemLanguage.Vietnamese, ["hi"] = SystemLanguage.Hindi,
    };

    public static SystemLanguage Of(CultureInfo culture)
    {
        if (culture.TwoLetterISOLanguageName == "zh")
        {
            // The script tag or the region suffix can mark Traditional: "zh-Hant" matches the
            // first test and "zh-TW" the second, while "zh-CN" and plain "zh" match none and give
            // Simplified.
            return culture.Name.Contains("Hant", StringComparison.OrdinalIgnoreCase)
                || culture.Name.EndsWith("TW", StringComparison.OrdinalIgnoreCase)
                || culture.Name.EndsWith("HK", StringComparison.OrdinalIgnoreCase)
                ? SystemLanguage.ChineseTraditional
                : SystemLanguage.ChineseSimplified;
        }
        // "pt-BR" and "pt-PT" both arrive as "pt" and give Portuguese; a code outside the table,
        // such as the invariant culture's "iv", gives Unknown.
        return _byIsoCode.TryGetValue(culture.TwoLetterISOLanguageName, out SystemLanguage language) ? language : SystemLanguage.Unknown;
    }
}
