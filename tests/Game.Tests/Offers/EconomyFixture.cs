/*
 * Builds factories at chosen levels by writing them as saved data and loading that with the test
 * configs, so tests need no purchases.
 */
using Game.Data;
using Game.Tests.Economy;

namespace Game.Tests.Offers;

/// <summary>The test production chain with chosen factory levels.</summary>
internal static class EconomyFixture
{
    public static FactoryResourceCollection Factories(params (int Id, int Level)[] levels)
    {
        var saved = new FactoryResourceCollectionSavedData();
        foreach ((int id, int level) in levels)
            saved.FactoryCollection.Add(new FactoryResourceSavedData { Id = id, Level = level, MaximumLevel = level });
        // The fixed seed keeps any random results the same from run to run.
        return new FactoryResourceCollection(saved, TestConfigs.Resources(), new RandomSource(7));
    }
}
