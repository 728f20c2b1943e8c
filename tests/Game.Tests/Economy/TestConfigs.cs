using Game.Data;

namespace Game.Tests.Economy;

/// <summary>
/// A small production chain for tests: wheat and water are raw, flour takes 2 wheat,
/// bread takes 1 flour and 1 water. Every call returns fresh objects.
/// </summary>
public static class TestConfigs
{
    public const int WheatId = 0;
    public const int WaterId = 1;
    public const int FlourId = 2;
    public const int BreadId = 3;

    public static CraftResourceConfigData WheatData() => new()
    {
        Id = WheatId, Name = "resource.wheat", Icon = "wheat",
        CountProduction = 2, ResearchPoints = 0, UpgradePrice = 10, SellPrice = 1,
    };

    public static CraftResourceConfigData WaterData() => new()
    {
        Id = WaterId, Name = "resource.water", Icon = "water",
        CountProduction = 3, ResearchPoints = 100, UpgradePrice = 40, SellPrice = 0.5,
    };

    public static CraftResourceConfigData FlourData() => new()
    {
        Id = FlourId, Name = "resource.flour", Icon = "flour",
        CountProduction = 1, ResearchPoints = 500, UpgradePrice = 150, SellPrice = 4,
        Recipe = [new RecipeConfigData { Id = WheatId, Count = 2 }],
    };

    public static CraftResourceConfigData BreadData() => new()
    {
        Id = BreadId, Name = "resource.bread", Icon = "bread",
        CountProduction = 1, ResearchPoints = 2000, UpgradePrice = 600, SellPrice = 20,
        Recipe = [new RecipeConfigData { Id = FlourId, Count = 1 }, new RecipeConfigData { Id = WaterId, Count = 1 }],
    };

    /// <summary>The four configurations in id order.</summary>
    public static List<CraftResourceConfig> All() =>
        [new(WheatData()), new(WaterData()), new(FlourData()), new(BreadData())];

    /// <summary>The four resources with the given stocks by id (missing ids start empty).</summary>
    public static CraftResourceCollection Resources(params (int Id, int Stock)[] stocks)
    {
        var saved = new CraftResourceCollectionSavedData();
        foreach ((int id, int stock) in stocks)
            saved.ResourceCollection.Add(new CraftResourceSavedData { Id = id, Value = stock });
        return new CraftResourceCollection(saved, All());
    }
}
