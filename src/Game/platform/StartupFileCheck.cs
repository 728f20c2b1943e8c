using Game.Notifications;
using Game.UI;
using MavuLibrary.Common;
using MavuLibrary.LocalizationSpace;

namespace Game.Platform;

/// <summary>
/// Checks every data file the game reads before it starts: the configuration records, the reminder list and the
/// language files. The first fault stops the start with one <see cref="GameConfigException"/> naming the file, the
/// field and the value. English is the texts' fallback, so a missing or broken English file stops the start; a
/// broken file of another language is logged, and that language shows in English.
/// </summary>
public static class StartupFileCheck
{
    private const string _languagePathFormat = "Localization/{0}";

    public static void ThrowIfInvalid(string contentRoot, ITextResources texts, ILogger logger)
    {
        GameContentCheck.ThrowIfInvalid(contentRoot);
        ReminderList.Load(texts);
        CheckLanguage(texts, SystemLanguage.English, problem => throw new GameConfigException(Describe(texts, SystemLanguage.English), "Values", "?", problem));
        foreach (SystemLanguage language in ShippedLanguages.In(contentRoot))
        {
            if (language != SystemLanguage.English)
                CheckLanguage(texts, language, problem => logger.Warning($"{problem}; {language} shows in English"));
        }
    }

    private static void CheckLanguage(ITextResources texts, SystemLanguage language, Action<string> report)
    {
        string path = Path(language);
        if (!texts.TryLoad(path, out string text))
        {
            report($"the language file {texts.Describe(path)} is missing");
            return;
        }
        Dictionary<string, string> table = new(StringComparer.Ordinal);
        LanguageFileReader.Read(text, texts.Describe(path), System.Globalization.CultureInfo.InvariantCulture, table, report);
    }

    private static string Describe(ITextResources texts, SystemLanguage language) => texts.Describe(Path(language));

    private static string Path(SystemLanguage language) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, _languagePathFormat, language);
}
