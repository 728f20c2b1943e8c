/*
 * Builds a small automatic-building economy for the process and queue tests. The constructor turns
 * its arguments into saved records, loads the collections from them and connects these to a coin
 * balance, a queue and the process that buys levels. The parts are shared: a target set through
 * SetTarget or coins added to Coins act on the same objects the queue and the process read. Tests
 * move time on through Process.Advance and dispose the fixture at the end.
 */
using Game.Data;
using Game.Tests.Economy;

namespace Game.Tests.Progression.AutoBuilding;

/// <summary>
/// Raw resources 3, 7 and 9 (factory price 10, no recipe), all researched unless told otherwise, automatic
/// building bought up to level 50 with every target at the saved target (0 unless told otherwise).
/// </summary>
public sealed class AutoBuildingFixture : IDisposable
{
    public AutoBuildingFixture(double coins, bool researched = true, bool active = true, int savedTarget = 0)
    {
        int[] ids = [3, 7, 9];
        List<CraftResourceConfig> configs = [];
        ResearchResourceCollectionSavedData researchData = new();
        AutoBuildingCollectionSavedData autoBuildingData = new() { IsActive = active };
        foreach (int id in ids)
        {
            configs.Add(new CraftResourceConfig(new CraftResourceConfigData
            {
                Id = id, Name = $"resource.{id}", CountProduction = 1, ResearchPoints = 100, UpgradePrice = 10, SellPrice = 1,
            }));
            researchData.ResearchCollection.Add(new ResearchResourceSavedData { Id = id, IsResearched = researched });
            // Level 50 is the ceiling for targets, so tests can ask for any target up to 50
            // without buying levels first.
            autoBuildingData.AutoBuildingCollection.Add(new AutoBuildingSavedData { Id = id, Level = 50, TargetLevel = savedTarget });
        }

        // The order follows the dependencies: resources come first because the other collections
        // are built from them, and the process comes last because it needs the queue.
        Resources = new CraftResourceCollection(new CraftResourceCollectionSavedData(), configs);
        Researches = new ResearchResourceCollection(researchData, Resources);
        Factories = new FactoryResourceCollection(new FactoryResourceCollectionSavedData(), Resources, new FixedRandom());
        AutoBuildings = new AutoBuildingCollection(autoBuildingData, Resources);
        Coins = new DoubleCurrency(coins);
        Queue = new AutoBuildingQueue(AutoBuildings, Factories, Researches, Coins);
        Process = new AutoBuildingProcess(Queue, AutoBuildings.AutoBuildingActivity, Coins);
    }

    public CraftResourceCollection Resources { get; }

    public ResearchResourceCollection Researches { get; }

    public FactoryResourceCollection Factories { get; }

    public AutoBuildingCollection AutoBuildings { get; }

    public DoubleCurrency Coins { get; }

    public AutoBuildingQueue Queue { get; }

    public AutoBuildingProcess Process { get; }

    public FactoryResource Factory(int id) => Factories.GetItem(id)!;

    /// <summary>
    /// Moves the target one level at a time, as the type offers no direct setter here. The target
    /// must lie from 0 to 50: the steps stop at those bounds, so a value outside them would keep
    /// the loop running for ever.
    /// </summary>
    public void SetTarget(int id, int target)
    {
        Game.AutoBuilding autoBuilding = AutoBuildings.GetItem(id)!;
        while (autoBuilding.TargetLevel < target)
            autoBuilding.AddTargetLevel();
        while (autoBuilding.TargetLevel > target)
            autoBuilding.SubTargetLevel();
    }

    public void Dispose() => Process.Dispose();
}
