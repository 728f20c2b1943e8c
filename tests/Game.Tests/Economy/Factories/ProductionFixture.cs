/*
 * Wires stocked resources, factories at given levels and a tick into one small game that
 * production tests can step by hand. Construction order matters, because creating the factories
 * already consumes inputs from the resources.
 */
using Game.Data;

namespace Game.Tests.Economy.Factories;

/// <summary>The test chain's resources and factories with cycles of exactly five seconds.</summary>
public sealed class ProductionFixture
{
    /// <summary>
    /// Holds only while FixedRandom draws 0.5, so the two values must change together.
    /// </summary>
    public const double Cycle = 5;

    public ProductionFixture(IEnumerable<(int Id, int Stock)> stocks, params (int Id, int Level)[] levels)
    {
        Resources = TestConfigs.Resources([.. stocks]);
        var saved = new FactoryResourceCollectionSavedData();
        // The maximum is set equal to the level, so a later upgrade raises both.
        foreach ((int id, int level) in levels)
            saved.FactoryCollection.Add(new FactoryResourceSavedData { Id = id, Level = level, MaximumLevel = level });
        Factories = new FactoryResourceCollection(saved, Resources, new FixedRandom());
        Tick = new ProductionTick(Factories);
    }

    public CraftResourceCollection Resources { get; }

    public FactoryResourceCollection Factories { get; }

    public ProductionTick Tick { get; }

    /// <summary>
    /// An id outside the test chain makes GetItem return null, so this helper then throws instead
    /// of reporting 0.
    /// </summary>
    public int Stock(int id) => Resources.GetItem(id)!.Value;

    public FactoryResource Factory(int id) => Factories.GetItem(id)!;
}
