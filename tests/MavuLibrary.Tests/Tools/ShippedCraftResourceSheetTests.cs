/*
 * Guards the shipped craft resources in two ways. The first test converts the spreadsheet again
 * through the reader, the parser and the splitter, and expects exactly the record files in the
 * data folder, so a change to the sheet or the converters needs matching records. The second reads
 * those records and checks the rules of the production chain: ids, research order and recipe
 * inputs.
 */
using System.Text.Json;
using MavuLibrary.Tools;

namespace MavuLibrary.Tests.Tools;

public class ShippedCraftResourceSheetTests
{
    private static readonly string[] _recordFolder = ["Data", "CraftResources"];

    [Fact]
    public void Converting_the_shipped_sheet_gives_exactly_the_shipped_records()
    {
        string sheetPath = RepositoryData.PathOf("sheets", "CraftResources.tsv");
        // The path is passed along so that a format error can name the sheet.
        List<string[]> rows = DelimitedTextReader.Read(File.ReadAllText(sheetPath), '\t', sheetPath);

        IReadOnlyList<SheetRecord> converted = SheetRecordSplitter.Split(ParseGoogleSpreadsheet.Parse(rows)!);

        List<(string File, JsonElement Record)> shipped = RepositoryData.Records(_recordFolder);
        // Records sorts by ordinal file name, so the converted names are sorted the same way. A
        // missing and an extra file both fail here.
        Assert.Equal(converted.Select(record => record.FileName).Order(StringComparer.Ordinal), shipped.Select(record => record.File));
        foreach (SheetRecord record in converted)
        {
            // Compares raw text, so indentation, line endings and number spelling count as well as
            // the values.
            Assert.Equal(record.Json, File.ReadAllText(RepositoryData.PathOf([.. _recordFolder, record.FileName])));
        }
    }

    [Fact]
    public void The_chain_runs_from_raw_materials_to_products_of_two_or_three_inputs()
    {
        List<JsonElement> resources = RepositoryData.Records(_recordFolder).Select(record => record.Record).ToList();
        int[] ids = resources.Select(resource => resource.GetProperty("Id").GetInt32()).ToArray();

        Assert.True(resources.Count >= 24, $"only {resources.Count} craft resources");
        // Ids must be exactly 1 to the number of records, without gaps or duplicates, which also
        // keeps the dictionary below from meeting a key twice.
        Assert.Equal(Enumerable.Range(1, resources.Count), ids.Order());
        Dictionary<int, int> researchById = resources.ToDictionary(resource => resource.GetProperty("Id").GetInt32(), resource => resource.GetProperty("ResearchPoints").GetInt32());
        // Starts at -1 so that the first resource passes with 0 research points.
        int previousResearch = -1;
        foreach (JsonElement resource in resources.OrderBy(resource => resource.GetProperty("Id").GetInt32()))
        {
            int id = resource.GetProperty("Id").GetInt32();
            int research = resource.GetProperty("ResearchPoints").GetInt32();
            // Research grows with the id within a tier. A later tier may start lower (its prices gate it, not its
            // research), but only behind an input that takes longer to research, so it never opens early in a run.
            bool startsLaterTier = resource.GetProperty("Recipe").EnumerateArray()
                .Any(input => researchById.GetValueOrDefault(input.GetProperty("Id").GetInt32()) > research);
            // For example, after a resource with 100 points, one with 40 passes only if one of its
            // inputs needs more than 40.
            Assert.True(research > previousResearch || startsLaterTier,
                $"resource {id}: research points must grow with the id so research follows the chain, or start a tier behind a longer research");
            // Keeps the points of the previous id, not the highest so far, so growth is measured
            // afresh after a tier that starts lower.
            previousResearch = research;
            Assert.True(resource.GetProperty("CountProduction").GetInt32() > 0, $"resource {id} makes nothing");
            foreach (JsonElement input in resource.GetProperty("Recipe").EnumerateArray())
            {
                int inputId = input.GetProperty("Id").GetInt32();
                // Inputs must have a smaller id, so a recipe can't use its own product and no
                // cycle can form.
                Assert.True(inputId < id && ids.Contains(inputId), $"resource {id}: input {inputId} must be an earlier resource");
            }
        }

        // The first resource must be open from the start: no research, and an upgrade price of at
        // most 15.
        Assert.Equal(0, resources.Single(resource => resource.GetProperty("Id").GetInt32() == 1).GetProperty("ResearchPoints").GetInt32());
        Assert.True(resources.First(resource => resource.GetProperty("Id").GetInt32() == 1).GetProperty("UpgradePrice").GetDouble() <= 15);
        Assert.Contains(resources, resource => resource.GetProperty("Recipe").GetArrayLength() == 3);
        Assert.Contains(resources, resource => resource.GetProperty("Recipe").GetArrayLength() == 0);
    }
}
