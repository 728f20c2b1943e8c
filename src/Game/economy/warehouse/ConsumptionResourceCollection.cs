/*
 * Builds one consumption for each factory and wires it to that factory's merchants, the common
 * coin balance and a single automatic-trade booster. A dictionary serves lookups by id and a list
 * serves iteration, both over the same objects. Dispose passes the call on to each of them.
 */
using System.Collections;

namespace Game;

/// <summary>One warehouse consumption per factory, in factory order; built per game scene and disposed with it.</summary>
public sealed class ConsumptionResourceCollection : IEnumerable<ConsumptionResource>, IDisposable
{
    private readonly Dictionary<int, ConsumptionResource> _byId = [];
    private readonly List<ConsumptionResource> _ordered = [];

    public ConsumptionResourceCollection(
        FactoryResourceCollection factories, AutoTradeCollection autoTrade, ICurrency<double> coins, BoosterCollection boosters)
    {
        TypedTemporeryBooster booster = boosters.GetItem(BoosterType.AutoTrade);
        foreach (FactoryResource factory in factories)
        {
            // Merchants are matched by factory id; a factory without them stops construction here
            // instead of leaving a gap that GetItem would later return as null.
            AutoTradeResource merchants = autoTrade.GetItem(factory.Id)
                ?? throw new InvalidOperationException($"No automatic trade for craft resource {factory.Id}.");
            var consumption = new ConsumptionResource(factory, factories, merchants, coins, booster);
            _byId.Add(factory.Id, consumption);
            _ordered.Add(consumption);
        }
    }

    public ConsumptionResource? GetItem(int id) => _byId.GetValueOrDefault(id);

    public void Dispose()
    {
        // The entries stay in both collections after this, so GetItem still returns them, already
        // disposed.
        foreach (ConsumptionResource consumption in _ordered)
            consumption.Dispose();
    }

    public List<ConsumptionResource>.Enumerator GetEnumerator() => _ordered.GetEnumerator();

    IEnumerator<ConsumptionResource> IEnumerable<ConsumptionResource>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
