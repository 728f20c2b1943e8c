/*
 * Pins how spreadsheet rows become JSON text. A marker such as {Class_Config} or {List_Items} in
 * the first cell opens and names a block, the other cells of that row name the members, and the
 * rows below hold the values. {End} closes a class, while a list can also end at the next marker
 * or with the sheet. Most tests build a sheet with Rows, convert it with ParseToJson and look
 * members up in the result.
 */
using System.Text.Json;
using MavuLibrary.Tools;

namespace MavuLibrary.Tests.Tools;

public class ParseGoogleSpreadsheetTests
{
    private static List<string[]> Rows(params string[][] rows) => [.. rows];

    /// <summary>
    /// Fails at once when Parse returns null, so callers can go straight to the members. The clone
    /// doesn't depend on the JsonDocument it came from.
    /// </summary>
    private static JsonElement ParseToJson(List<string[]> rows)
    {
        string? json = ParseGoogleSpreadsheet.Parse(rows);
        Assert.NotNull(json);
        return JsonDocument.Parse(json).RootElement.Clone();
    }

    [Fact]
    public void The_example_sheet_gives_a_config_object_with_a_list_of_items()
    {
        JsonElement root = ParseToJson(Rows(
            ["{Class_Config}", "Max Level", "Speed_Up"],
            ["", "10", "2"],
            ["{List_Items}", "Id", "Name"],
            ["", "1", "A"],
            ["", "2", "B"],
            ["{End}", "", ""]));

        JsonElement config = root.GetProperty("Config");
        // Spaces and underscores drop out of column names ("Max Level" becomes MaxLevel), and
        // numbers stay JSON strings.
        Assert.Equal("10", config.GetProperty("MaxLevel").GetString());
        Assert.Equal("2", config.GetProperty("SpeedUp").GetString());
        JsonElement items = config.GetProperty("ListItems");
        Assert.Equal(2, items.GetArrayLength());
        Assert.Equal("1", items[0].GetProperty("Id").GetString());
        Assert.Equal("B", items[1].GetProperty("Name").GetString());
        // The list opens before {End}, so it belongs to Config and must not appear beside it at
        // the root.
        Assert.Single(root.EnumerateObject());
    }

    [Fact]
    public void Parsing_leaves_the_callers_rows_untouched()
    {
        List<string[]> rows = Rows(["{Class_A}", "X"], ["", "1"], ["{End}"]);
        ParseGoogleSpreadsheet.Parse(rows);
        // The marker cells are checked because the parser has to take names out of them without
        // writing back to the caller's arrays.
        Assert.Equal("{Class_A}", rows[0][0]);
        Assert.Equal("{End}", rows[2][0]);
    }

    [Fact]
    public void Two_classes_of_one_name_become_an_array_named_List_plus_the_name()
    {
        JsonElement root = ParseToJson(Rows(
            ["{Class_Item}", "Id"], ["", "1"], ["{End}"],
            ["{Class_Item}", "Id"], ["", "2"], ["{End}"]));

        // Both blocks merge into one array in sheet order, and no "Item" member is looked for.
        JsonElement items = root.GetProperty("ListItem");
        Assert.Equal(["1", "2"], items.EnumerateArray().Select(item => item.GetProperty("Id").GetString()));
    }

    [Fact]
    public void A_nested_class_becomes_a_member_of_its_parent()
    {
        // The first {End} closes Price and the second closes Offer.
        JsonElement root = ParseToJson(Rows(
            ["{Class_Offer}", "Name"], ["", "big"],
            ["{ClassIn_Price}", "Gems"], ["", "40"], ["{End}"],
            ["{End}"]));

        Assert.Equal("40", root.GetProperty("Offer").GetProperty("Price").GetProperty("Gems").GetString());
    }

    [Fact]
    public void A_class_title_in_upper_case_is_a_class_whose_name_keeps_the_marker_text()
    {
        JsonElement root = ParseToJson(Rows(["{CLASS_Config}", "A"], ["", "1"], ["{End}"]));
        // The row kind ignores letter case, but the name doesn't lose an upper-case prefix: only
        // the closing brace goes, which leaves "{CLASS_Config".
        Assert.Equal("1", root.GetProperty("{CLASS_Config").GetProperty("A").GetString());
    }

    [Theory]
    [InlineData("say \"hi\"")]
    [InlineData(@"C:\path\file")]
    [InlineData("two\nlines\tand a tab")]
    [InlineData("bell\u0007 and nul\u0000")]
    [InlineData("Уголь и сталь")]
    public void Cell_values_are_escaped_and_read_back_unchanged(string value)
    {
        // The value is escaped by Parse and unescaped by JsonDocument, so quotes, backslashes,
        // control characters and Cyrillic must survive the round trip.
        JsonElement root = ParseToJson(Rows(["{List_Texts}", "Value"], ["", value]));
        Assert.Equal(value, root.GetProperty("ListTexts")[0].GetProperty("Value").GetString());
    }

    [Theory]
    [MemberData(nameof(EmptyListSheets))]
    public void A_list_without_rows_gives_an_empty_array(string[][] sheet, string[] path)
    {
        JsonElement element = ParseToJson(Rows(sheet));
        // Walks down member by member, for example to Resource and then to its ListRecipe.
        foreach (string name in path)
        {
            element = element.GetProperty(name);
        }
        Assert.Equal(JsonValueKind.Array, element.ValueKind);
        Assert.Equal(0, element.GetArrayLength());
    }

    /// <summary>
    /// Covers three ways for a list to end right after its header: the sheet stops, another list
    /// begins, or the enclosing class closes.
    /// </summary>
    public static TheoryData<string[][], string[]> EmptyListSheets() => new()
    {
        { [["{List_Items}", "Id"]], ["ListItems"] },
        { [["{List_Items}", "Id"], ["{List_Other}", "Id"], ["", "1"]], ["ListItems"] },
        { [["{Class_Resource}", "Id"], ["", "1"], ["{List_Recipe}", "Id", "Count"], ["{End}"]], ["Resource", "ListRecipe"] },
    };

    [Fact]
    public void Blank_rows_and_short_rows_are_tolerated()
    {
        JsonElement root = ParseToJson(Rows(
            [],
            ["{List_Items}", "Id", "Name"],
            ["", "", ""],
            ["", "7"]));

        // Only the "7" row may become an item: the row without cells and the row of blank cells
        // are skipped. The cell missing from the short row reads as an empty string.
        JsonElement item = Assert.Single(root.GetProperty("ListItems").EnumerateArray());
        Assert.Equal("7", item.GetProperty("Id").GetString());
        Assert.Equal("", item.GetProperty("Name").GetString());
    }

    [Fact]
    public void An_empty_sheet_gives_an_empty_object_and_a_missing_one_gives_nothing()
    {
        // No rows still give a JSON object, while null rows give null instead of text.
        Assert.Empty(ParseToJson([]).EnumerateObject());
        Assert.Null(ParseGoogleSpreadsheet.Parse(null));
    }

    /// <summary>
    /// NullValue and NULL are different results: the first is for the {NULL} marker, the second for
    /// a cell that holds no marker, such as "note" or an empty one.
    /// </summary>
    [Theory]
    [InlineData("{Class_A}", TypeTitle.Class)]
    [InlineData("{classin_B}", TypeTitle.ClassIn)]
    [InlineData("{end}", TypeTitle.End)]
    [InlineData("{List_C}", TypeTitle.List)]
    [InlineData("{NULL}", TypeTitle.NullValue)]
    [InlineData("note", TypeTitle.NULL)]
    [InlineData("", TypeTitle.NULL)]
    public void Row_kinds_are_judged_from_the_marker_ignoring_case(string cell, TypeTitle expected)
    {
        Assert.Equal(expected, ParseGoogleSpreadsheet.GetTypeTitle(cell));
    }
}
