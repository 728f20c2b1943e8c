/*
 * Checks the start-up validation of the content files. The shipped content must pass; then a copy
 * in a temporary folder is spoiled in one place, and the validation must throw an error naming
 * file, field and value. xUnit makes a new instance of the class for each case, so each works on
 * its own copy.
 */
using Game.Tests.Harness;

namespace Game.Tests.Core;

public sealed class GameContentCheckTests : IDisposable
{
    private readonly TemporaryFolder _content = new();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void The_shipped_content_passes_every_check()
    {
        GameContentCheck.ThrowIfInvalid(ShippedContent.Folder);

        JsonOfferConfigs offers = new(ShippedContent.Folder);
        // The spoiled cases below edit day 7, so the shipped calendar must reach at least that
        // far.
        Assert.True(offers.CalendarDays.Count >= 7);
        Assert.Equal(1, offers.OfferSets[0].Id);
    }

    /// <summary>
    /// Values are compared by their start, so the row for SellPrice needs just the minus sign and
    /// holds for whatever price is shipped. Day 7 renamed to 9 leaves a hole in the sequence, which
    /// no single file is to blame for, so the folder is named. The offer set changed to id 1
    /// clashes with the first set.
    /// </summary>
    public static TheoryData<string, string, string, string, string, string> SpoiledFiles => new()
    {
        // file, text replaced, replacement, field named, value named, file or folder named
        { "Data/CraftResources/CraftResource_02.json", "\"Icon\": \"iron_ore\"", "\"Icon\": \"no_such_icon\"", "Icon", "\"no_such_icon\"", "CraftResource_02.json" },
        { "Data/CraftResources/CraftResource_03.json", "\"SellPrice\": ", "\"SellPrice\": -", "SellPrice", "-", "CraftResource_03.json" },
        { "Purchase/Configs/Promo/Promo_001.json", "\"Type\": 2", "\"Type\": 9", "OfferData.Content[0].Type", "9", "Promo_001.json" },
        { "Purchase/Configs/FreeCalendar/CalendarDay_07.json", "\"Size\": 2", "\"Size\": 3", "Size", "3", "CalendarDay_07.json" },
        { "Purchase/Configs/FreeCalendar/CalendarDay_07.json", "\"Day\": 7", "\"Day\": 9", "Day/Line", "gap", "FreeCalendar" },
        { "Purchase/Configs/FreeCalendar/CalendarDay_07.json", "\"SmallIcon\": \"gems_large\"", "\"SmallIcon\": \"\"", "SmallIcon", "\"\"", "CalendarDay_07.json" },
        { "Purchase/Configs/FreeOffer/DailyChest.json", "\"Count\": 30", "\"Count\": -30", "Content[0].Count", "-30", "DailyChest.json" },
        { "Purchase/Configs/SingleOfferSets/OfferSet_02.json", "\"Price\": 20", "\"Price\": 0", "Content[0].Price", "0", "OfferSet_02.json" },
        { "Purchase/Configs/SingleOfferSets/OfferSet_02.json", "\"Id\": 2", "\"Id\": 1", "Id", "1", "OfferSet_02.json" },
    };

    [Theory]
    [MemberData(nameof(SpoiledFiles))]
    public void A_spoiled_record_stops_the_start_naming_its_file_field_and_value(
        string file, string original, string replacement, string field, string value, string named)
    {
        ShippedContent.CopyConfigsTo(_content.Path);
        string path = _content.File(file);
        string text = File.ReadAllText(path);
        // Replace leaves the text alone when it finds nothing. This check makes a row that no
        // longer fits the content fail here, instead of later with a missing exception.
        Assert.Contains(original, text);
        File.WriteAllText(path, text.Replace(original, replacement, StringComparison.Ordinal));

        GameConfigException error = Assert.Throws<GameConfigException>(() => GameContentCheck.ThrowIfInvalid(_content.Path));

        Assert.Equal(field, error.Field);
        Assert.StartsWith(value, error.Value);
        Assert.Contains(named, error.File);
    }

    /// <summary>
    /// Only the map file is removed and the other configs stay valid, so the error must come from
    /// the map itself and not from an icon looked up in it.
    /// </summary>
    [Fact]
    public void A_missing_icon_map_is_named()
    {
        ShippedContent.CopyConfigsTo(_content.Path);
        File.Delete(_content.File(IconCatalog.RelativePath));

        GameConfigException error = Assert.Throws<GameConfigException>(() => GameContentCheck.ThrowIfInvalid(_content.Path));

        Assert.EndsWith("icons.json", error.File);
    }
}
