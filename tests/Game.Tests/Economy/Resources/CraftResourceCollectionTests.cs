/*
 * Checks how the resource collection merges saved stocks with configurations, orders its items,
 * produces records for saving and prestige, and rejects unusable configurations. The
 * configurations decide which resources exist; saved entries only fill in stocks by id. Validation
 * happens when the collection is constructed, so a bad configuration stops loading with a message
 * naming the resource, the field and the value.
 */
using Game.Data;

namespace Game.Tests.Economy.Resources;

public class CraftResourceCollectionTests
{
    [Fact]
    public void Saved_stocks_are_matched_by_id_first_wins_unknown_ignored()
    {
        var saved = new CraftResourceCollectionSavedData
        {
            ResourceCollection =
            [
                new CraftResourceSavedData { Id = 99, Value = 5 },
                new CraftResourceSavedData { Id = TestConfigs.FlourId, Value = 7 },
                new CraftResourceSavedData { Id = TestConfigs.FlourId, Value = 8 },
            ],
        };

        var resources = new CraftResourceCollection(saved, TestConfigs.All());

        // Values come in id order, so flour's 7 is third. The second flour entry is ignored, and
        // id 99 is missing from the data written back as well.
        Assert.Equal([0, 0, 7, 0], resources.Select(resource => resource.Value));
        Assert.Null(resources.GetItem(99));
        Assert.Equal(
            [TestConfigs.WheatId, TestConfigs.WaterId, TestConfigs.FlourId, TestConfigs.BreadId],
            resources.GetData().ResourceCollection.Select(entry => entry.Id));
    }

    [Fact]
    public void A_missing_saved_list_means_every_stock_starts_empty()
    {
        // The null stands for a save whose list is absent, which must load like an empty list and
        // not throw.
        var resources = new CraftResourceCollection(new CraftResourceCollectionSavedData { ResourceCollection = null! }, TestConfigs.All());

        Assert.All(resources, resource => Assert.Equal(0, resource.Value));
    }

    [Fact]
    public void Resources_are_kept_in_id_order_whatever_the_configuration_order()
    {
        List<CraftResourceConfig> configs = TestConfigs.All();
        // With the input reversed, only sorting by id in the collection can give 0 to 3; saved
        // output and position-based lookups rely on that order.
        configs.Reverse();

        var resources = new CraftResourceCollection(new CraftResourceCollectionSavedData(), configs);

        Assert.Equal([0, 1, 2, 3], resources.Select(resource => resource.Id));
    }

    [Fact]
    public void The_prestige_record_clears_every_stock()
    {
        CraftResourceCollection resources = TestConfigs.Resources((TestConfigs.WheatId, 40), (TestConfigs.BreadId, 2));

        // The prestige record is a separate result: asking for it must leave the live stocks
        // alone, as the 40 and 2 below show.
        Assert.All(resources.GetPrestigeData().ResourceCollection, entry => Assert.Equal(0, entry.Value));
        Assert.Equal([40, 0, 0, 2], resources.GetData().ResourceCollection.Select(entry => entry.Value));
    }

    /// <summary>
    /// Each row damages one field and gives the exact message expected. List positions equal ids
    /// until a row changes one, which is why the duplicate-id row reports resource 2 and not 3. An
    /// upgrade price of 0 is refused while a sell price may be 0. NaN needs its own care, since a
    /// plain "less than 0" test is false for it.
    /// </summary>
    public static TheoryData<Action<List<CraftResourceConfigData>>, string> BrokenConfigs => new()
    {
        { configs => configs[3].Id = TestConfigs.FlourId, "Craft resource 2: Id = 2: two craft resources share this id" },
        { configs => configs[2].Recipe[0].Id = 9, "Craft resource 2: Recipe[0].Id = 9: names no configured craft resource" },
        { configs => configs[3].Recipe[1].Count = -1, "Craft resource 3: Recipe[1].Count = -1: must not be negative" },
        { configs => configs[0].UpgradePrice = 0, "Craft resource 0: UpgradePrice = 0: must be a positive number" },
        { configs => configs[1].SellPrice = double.NaN, "Craft resource 1: SellPrice = NaN: must be a number of at least 0" },
        { configs => configs[1].CountProduction = -2, "Craft resource 1: CountProduction = -2: must not be negative" },
    };

    [Theory]
    [MemberData(nameof(BrokenConfigs))]
    public void Unusable_configurations_are_rejected_naming_resource_field_and_value(
        Action<List<CraftResourceConfigData>> breakIt, string message)
    {
        List<CraftResourceConfigData> data =
            [TestConfigs.WheatData(), TestConfigs.WaterData(), TestConfigs.FlourData(), TestConfigs.BreadData()];
        // The damage is done on the raw records before they are wrapped.
        breakIt(data);
        // This conversion runs outside Assert.Throws, so creating a single config must accept bad
        // values; the checks belong to the collection, which can also compare ids and recipes
        // across resources.
        List<CraftResourceConfig> configs = data.ConvertAll(record => new CraftResourceConfig(record));

        var error = Assert.Throws<CraftResourceConfigException>(
            () => new CraftResourceCollection(new CraftResourceCollectionSavedData(), configs));

        Assert.Equal(message, error.Message);
    }
}
