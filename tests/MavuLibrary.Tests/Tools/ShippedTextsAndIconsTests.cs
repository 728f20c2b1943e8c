/*
 * Cross-checks the shipped records, the icon list and the language files, so that no record names
 * an icon or a text that doesn't exist. AllRecords loads the record folders, and
 * RepositoryData.StringsOf picks the wanted members at any depth. LanguageTable turns a language
 * file into a lookup by lower-case key, and Placeholders reduces a text to its format slots for
 * comparison between languages.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace MavuLibrary.Tests.Tools;

public partial class ShippedTextsAndIconsTests
{
    /// <summary>
    /// A record folder left out of this list has neither its icons nor its text keys checked.
    /// </summary>
    private static readonly string[][] _recordFolders =
    [
        ["Data", "CraftResources"],
        ["Purchase", "Configs", "Promo"],
        ["Purchase", "Configs", "SingleOfferSets"],
        ["Purchase", "Configs", "FreeCalendar"],
        ["Purchase", "Configs", "FreeOffer"],
        ["Notifications"],
    ];

    private static readonly string[] _languages = ["English", "Russian"];

    /// <summary>
    /// These keys don't come from the records, so they are listed by hand; a new key used in code
    /// has to be added here to be checked.
    /// </summary>
    private static readonly string[] _keysPassedByCode =
    [
        "short.day", "short.hour", "short.minute", "short.second", "max", "FACTORY.LEVEL",
        "special.offers", "daily.offers", "weekly.offers", "monthly.offers",
    ];

    private static IEnumerable<JsonElement> AllRecords() =>
        _recordFolders.SelectMany(folder => RepositoryData.Records(folder)).Select(record => record.Record);

    /// <summary>
    /// Keys are stored in invariant lower case, so callers must lower a key the same way:
    /// "FACTORY.LEVEL" is found as "factory.level".
    /// </summary>
    private static Dictionary<string, string> LanguageTable(string language)
    {
        Dictionary<string, string> table = new(StringComparer.Ordinal);
        foreach (JsonElement entry in RepositoryData.ReadJson(RepositoryData.PathOf("Localization", language + ".json")).GetProperty("Values").EnumerateArray())
        {
            string key = entry.GetProperty("Key").GetString()!.ToLower(CultureInfo.InvariantCulture);
            // TryAdd returns false for a key that differs only in letter case, such as "Max"
            // beside "max".
            Assert.True(table.TryAdd(key, entry.GetProperty("Value").GetString()!), $"{language}.json: key '{key}' appears twice (letter case ignored)");
        }
        return table;
    }

    [Fact]
    public void Every_icon_a_record_names_is_a_codepoint_of_the_icon_font()
    {
        JsonElement icons = RepositoryData.ReadJson(RepositoryData.PathOf("fonts", "icons.json"));
        HashSet<string> known = [];
        foreach (JsonProperty icon in icons.EnumerateObject())
        {
            // The value must be 4 or 5 lower-case hex digits; records refer to the icon by its
            // name.
            Assert.Matches("^[0-9a-f]{4,5}$", icon.Value.GetString()!);
            known.Add(icon.Name);
        }

        List<string> missing = AllRecords().SelectMany(record => RepositoryData.StringsOf(record, "Icon", "SmallIcon"))
            .Where(icon => !known.Contains(icon)).Distinct().ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void Both_languages_hold_the_same_keys_with_the_same_placeholders()
    {
        Dictionary<string, string> english = LanguageTable("English");
        Dictionary<string, string> russian = LanguageTable("Russian");

        // Checked first, so that looking up russian[key] in the loop can't miss.
        Assert.Equal(english.Keys.Order(StringComparer.Ordinal), russian.Keys.Order(StringComparer.Ordinal));
        foreach ((string key, string text) in english)
        {
            Assert.False(string.IsNullOrWhiteSpace(text) || string.IsNullOrWhiteSpace(russian[key]), $"'{key}' has an empty text");
            Assert.Equal(Placeholders(text), Placeholders(russian[key]));
        }
    }

    [Fact]
    public void Every_key_the_records_the_code_and_the_key_list_use_has_a_text_in_every_language()
    {
        IEnumerable<string> recordKeys = AllRecords().SelectMany(record => RepositoryData.StringsOf(record, "Name", "Description", "KeyLocTitle", "KeyLocText"));
        string keyList = File.ReadAllText(RepositoryData.PathOf("Localization", "README.md"));
        // Adds the keys from the table in the key list, so a key documented there also needs a
        // text.
        IEnumerable<string> listedKeys = ListedKey().Matches(keyList).Select(match => match.Groups[1].Value);
        List<string> used = recordKeys.Concat(_keysPassedByCode).Concat(listedKeys).Distinct().ToList();

        foreach (string language in _languages)
        {
            Dictionary<string, string> table = LanguageTable(language);
            // Gathers the missing keys first, so one failure names them all for that language.
            List<string> missing = used.Where(key => !table.ContainsKey(key.ToLower(CultureInfo.InvariantCulture))).ToList();
            Assert.True(missing.Count == 0, $"{language}.json lacks: {string.Join(", ", missing)}");
        }
    }

    /// <summary>
    /// Sorted because word order differs between languages: "{1} of {0}" and "{0}: {1}" both give
    /// "{0},{1}". Repeated slots are kept, so their number must match too.
    /// </summary>
    private static string Placeholders(string text) =>
        string.Join(",", Placeholder().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));

    /// <summary>
    /// Matches a single digit in braces, such as {0}; {10} or {0:N1} isn't matched.
    /// </summary>
    [GeneratedRegex(@"\{\d\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Takes the key between backticks in the first cell of a Markdown table row. Multiline lets ^
    /// match at each line start, and rows without backticks there are passed over.
    /// </summary>
    [GeneratedRegex(@"^\| `([^`]+)` \|", RegexOptions.Multiline)]
    private static partial Regex ListedKey();
}
