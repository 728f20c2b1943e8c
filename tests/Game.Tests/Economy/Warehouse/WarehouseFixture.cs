/*
 * Wires the economy objects behind the warehouse into one chain that tests can drive. Stock and
 * factory levels go to the production fixture, and merchants, coins and boosters join its
 * factories in the consumption collection. All parts share one fake clock and one wallet, so a
 * test advances Time or reads Coins and sees the same state as the consumptions.
 */
using Game.Data;
using Game.Tests.Economy.Factories;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.Economy.Warehouse;

/// <summary>The test chain with merchants, coins, timed boosters and the warehouse consumptions.</summary>
public sealed class WarehouseFixture
{
    public WarehouseFixture(IEnumerable<(int Id, int Stock)> stocks, (int Id, int Level)[] levels, params (int Id, int Merchants)[] merchants)
    {
        Production = new ProductionFixture(stocks, levels);
        var savedTrade = new AutoTradeCollectionSavedData();
        // A merchant entry sets the level and the active count alike: (1, 3) gives resource 1
        // three merchants, all of them working.
        foreach ((int id, int count) in merchants)
            savedTrade.AutoTradeCollection.Add(new AutoTradeSavedData { Id = id, Level = count, ActiveMerchants = count });
        AutoTrade = new AutoTradeCollection(savedTrade, Production.Resources);
        Boosters = new BoosterCollection(new BoosterCollectionSavedData(), Time);
        Consumptions = new ConsumptionResourceCollection(Production.Factories, AutoTrade, Coins, Boosters);
    }

    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2026, 12, 23, 5, 0, 0, TimeSpan.Zero));

    public ProductionFixture Production { get; }

    public AutoTradeCollection AutoTrade { get; }

    public BoosterCollection Boosters { get; }

    public DoubleCurrency Coins { get; } = new(0);

    public ConsumptionResourceCollection Consumptions { get; }

    public ConsumptionResource Consumption(int id) => Consumptions.GetItem(id)!;
}
