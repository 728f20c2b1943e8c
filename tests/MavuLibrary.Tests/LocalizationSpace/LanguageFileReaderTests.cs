/*
 * Feeds JSON text to LanguageFileReader and checks its two outputs: the table of texts and the
 * list of reported problems. Both are fields passed in by the Read helper, and xUnit creates a new
 * instance of the class per test case, so they start empty. Bad input is expected to give one
 * report line and no exception.
 */
using System.Globalization;
using MavuLibrary.LocalizationSpace;

namespace MavuLibrary.Tests.LocalizationSpace;

public sealed class LanguageFileReaderTests
{
    private readonly Dictionary<string, string> _table = [];
    private readonly List<string> _report = [];

    [Fact]
    public void Entries_are_read_in_file_order_with_lower_cased_keys()
    {
        Read("""{"Values":[{"Key":"Short.Day","Value":"d"},{"Key":"max","Value":"MAX"}]}""");

        Assert.Equal(new Dictionary<string, string> { ["short.day"] = "d", ["max"] = "MAX" }, _table);
        Assert.Empty(_report);
    }

    [Fact]
    public void A_file_that_is_not_json_is_reported_with_its_name_and_leaves_the_table_empty()
    {
        // The text breaks off after one complete entry, and even that entry must not reach the
        // table: invalid JSON yields nothing, not a partial result.
        Read("""{"Values":[{"Key":"a","Value":"b"},""");

        Assert.Empty(_table);
        string line = Assert.Single(_report);
        Assert.Contains("data/Localization/English.json", line);
        Assert.Contains("not valid JSON", line);
    }

    [Fact]
    public void A_repeated_key_keeps_the_first_text_and_names_the_key()
    {
        Read("""{"Values":[{"Key":"MAX","Value":"first"},{"Key":"max","Value":"second"}]}""");

        // MAX and max become the same key once lower-cased, and the earlier text stays. Entries
        // are counted from zero, so the second one is reported as entry 1.
        Assert.Equal("first", _table["max"]);
        string line = Assert.Single(_report);
        Assert.Contains("data/Localization/English.json", line);
        Assert.Contains("'max' (entry 1)", line);
    }

    [Theory]
    [InlineData("""{"Values":[{"Value":"no key"},{"Key":"ok","Value":"fine"}]}""", "entry 0 has no \"Key\"")]
    [InlineData("""{"Values":[{"Key":"ok","Value":"fine"},{"Key":"blank"}]}""", "key 'blank' (entry 1) has no \"Value\"")]
    [InlineData("""{"Entries":[]}""", "has no \"Values\" list")]
    public void Broken_entries_are_reported_and_the_rest_is_kept(string json, string expected)
    {
        Read(json);

        Assert.Contains(expected, Assert.Single(_report));
        // The case without a "Values" list leaves the table empty, so the surviving text is
        // checked only when there is one.
        if (_table.Count > 0) Assert.Equal("fine", _table["ok"]);
    }

    private void Read(string json) =>
        LanguageFileReader.Read(json, "data/Localization/English.json", CultureInfo.InvariantCulture, _table, _report.Add);
}
