
/*
 * Creates the warehouse side of every factory, all sharing one coin balance and one auto-trade
 * booster. Each entry subscribes to factory events, so Dispose must run before a new collection
 * replaces this one; otherwise the old entries would go on selling surplus beside the new.
 */
namespace Game;

/// <summary>One warehouse consumption per factory, in factory order; built per game scene and disposed with it.</summary>
public sealed class ConsumptionResourceCollection : ResourceKeyed<ConsumptionResource>, IDisposable
{
    public ConsumptionResourceCollection(
        FactoryResourceCollection factories, AutoTradeCollection autoTrade, ICurrency<double> coins, BoosterCollection boosters)
    {
        TypedTemporeryBooster booster = boosters.GetItem(BoosterType.AutoTrade);
        foreach (FactoryResource factory in factories)
        {
            AutoTradeResource merchants = autoTrade.GetItem(factory.Id)
                ?? throw new InvalidOperationException($"No automatic trade for craft resource {factory.Id}.");
            // Gets all factories, not just its own, because it searches every recipe for uses of
            // its resource.
            var consumption = new ConsumptionResource(factory, factories, merchants, coins, booster);
            Add(factory.Id, consumption);
        }
    }

    public void Dispose()
    {
        foreach (ConsumptionResource consumption in this)
            consumption.Dispose();
    }
}
