/*
 * Checks the step after sheet parsing, where the JSON text is split into one record per class
 * object, each with a file name and its own JSON. Both tests build their input with the sheet
 * parser, so they also rely on the names it gives.
 */
using System.Text.Json;
using MavuLibrary.Tools;

namespace MavuLibrary.Tests.Tools;

public class SheetRecordSplitterTests
{
    [Fact]
    public void Each_object_of_a_class_array_becomes_a_typed_record_named_by_its_id()
    {
        string json = ParseGoogleSpreadsheet.Parse(
        [
            ["{Class_Thing}", "Id", "Name", "Price", "Code"], ["", "3", "thing.a", "2.5", "007"],
            ["{List_Recipe}", "Id", "Count"], ["", "1", "2"], ["{End}"],
            ["{Class_Thing}", "Id", "Name", "Price", "Code"], ["", "12", "-4", "1e5", "x"],
            ["{List_Recipe}", "Id", "Count"], ["{End}"],
        ])!;

        IReadOnlyList<SheetRecord> records = SheetRecordSplitter.Split(json);

        // The name is the class name without "List", then the Id padded to two digits: 3 gives 03,
        // and 12 stays 12.
        Assert.Equal(["Thing_03.json", "Thing_12.json"], records.Select(record => record.FileName));
        JsonElement first = JsonDocument.Parse(records[0].Json).RootElement;
        Assert.Equal(3, first.GetProperty("Id").GetInt32());
        Assert.Equal("thing.a", first.GetProperty("Name").GetString());
        Assert.Equal(2.5, first.GetProperty("Price").GetDouble());
        // Only plain numbers are converted: "007" would lose its zeros and "1e5" its spelling, so
        // both stay text.
        Assert.Equal("007", first.GetProperty("Code").GetString());
        Assert.Equal(2, first.GetProperty("Recipe")[0].GetProperty("Count").GetInt32());

        JsonElement second = JsonDocument.Parse(records[1].Json).RootElement;
        // Each cell is typed by itself, so Name is text in the first record and a number in this
        // one.
        Assert.Equal(-4, second.GetProperty("Name").GetInt32());
        Assert.Equal("1e5", second.GetProperty("Price").GetString());
        Assert.Equal(0, second.GetProperty("Recipe").GetArrayLength());
    }

    [Fact]
    public void A_single_class_gives_one_record_and_texts_stay_readable()
    {
        string json = ParseGoogleSpreadsheet.Parse([["{Class_Chest}", "Name"], ["", "Сундук \"дня\""], ["{End}"]])!;

        SheetRecord record = Assert.Single(SheetRecordSplitter.Split(json));

        // Without an Id column, the number in the file name is 01.
        Assert.Equal("Chest_01.json", record.FileName);
        Assert.Contains("Сундук", record.Json);
        Assert.Equal("Сундук \"дня\"", JsonDocument.Parse(record.Json).RootElement.GetProperty("Name").GetString());
    }
}
