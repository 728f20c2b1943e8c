namespace Game.UI;

/// <summary>
/// What flows where on the map and how many vehicles show it. A factory sends each factory that uses its output
/// what that recipe takes per cycle at the consumer's level; merchants send the cycle's surplus they sell to the
/// market. Vehicles grow with the order of magnitude of a flow (1 unit: one, 10: two, 100: three), at most
/// <see cref="MaxPerRoute"/> on a route and <see cref="MaxVehicles"/> on the map, so a big economy stays readable.
/// Built once the factories are known; recounted (without allocating) when a level, consumption or merchant changes.
/// </summary>
public sealed class FlowRoutes : IDisposable
{
    public const int Market = -1;
    public const int MaxPerRoute = 3;
    public const int MaxVehicles = 36;

    private readonly FlowRoute[] _routes;
    private readonly FactoryResource[] _factories;
    private readonly ConsumptionResource?[] _consumption;
    private readonly int[] _recipeCounts;
    private readonly int[] _consumers;
    private bool _dirty = true;

    /// <param name="factories">The factories in plot order.</param>
    public FlowRoutes(IReadOnlyList<FactoryResource> factories, ConsumptionResourceCollection consumption)
    {
        _factories = new FactoryResource[factories.Count];
        _consumption = new ConsumptionResource?[factories.Count];
        List<FlowRoute> routes = [];
        List<int> counts = [];
        List<int> consumers = [];
        for (int from = 0; from < factories.Count; from++)
        {
            _factories[from] = factories[from];
            _consumption[from] = consumption.GetItem(factories[from].Id);
            for (int to = 0; to < factories.Count; to++)
            {
                foreach (RecipeComponentData component in factories[to].Recipe)
                {
                    if (component.Resource.Id != factories[from].Id || component.Count <= 0) continue;
                    routes.Add(new FlowRoute { From = from, To = to });
                    counts.Add(component.Count);
                    consumers.Add(to);
                }
            }
            if (_consumption[from] is not null)
            {
                routes.Add(new FlowRoute { From = from, To = Market });
                counts.Add(0);
                consumers.Add(Market);
            }
        }
        _routes = [.. routes];
        _recipeCounts = [.. counts];
        _consumers = [.. consumers];
        foreach (FactoryResource factory in _factories) factory.Level.ValueChanged += OnChanged;
        foreach (ConsumptionResource? entry in _consumption)
        {
            if (entry is null) continue;
            entry.OnChangeConsumption += OnChanged;
            entry.AutoTrade.ActiveMerchantsChanged += OnMerchantsChanged;
        }
    }

    public ReadOnlySpan<FlowRoute> Routes => _routes;

    public int TotalVehicles { get; private set; }

    /// <summary>Vehicles for a flow of <paramref name="flow"/> units per cycle on one route, before the map's cap.</summary>
    public static int VehiclesFor(double flow)
    {
        if (!(flow >= 1)) return 0;
        return Math.Min(MaxPerRoute, 1 + (int)Math.Log10(flow));
    }

    /// <summary>Recounts the flows if anything changed since the last call.</summary>
    public void Refresh()
    {
        if (!_dirty) return;
        _dirty = false;
        int total = 0;
        for (int i = 0; i < _routes.Length; i++)
        {
            ref FlowRoute route = ref _routes[i];
            route.Flow = FlowOf(i);
            route.Vehicles = VehiclesFor(route.Flow);
            total += route.Vehicles;
        }
        TotalVehicles = Cap(total);
    }

    public void Dispose()
    {
        foreach (FactoryResource factory in _factories) factory.Level.ValueChanged -= OnChanged;
        foreach (ConsumptionResource? entry in _consumption)
        {
            if (entry is null) continue;
            entry.OnChangeConsumption -= OnChanged;
            entry.AutoTrade.ActiveMerchantsChanged -= OnMerchantsChanged;
        }
    }

    private double FlowOf(int index)
    {
        FactoryResource from = _factories[_routes[index].From];
        if (from.Level.Value <= 0) return 0;
        int to = _consumers[index];
        if (to != Market) return (double)_recipeCounts[index] * _factories[to].Level.Value;
        ConsumptionResource consumption = _consumption[_routes[index].From]!;
        long produced = (long)from.Level.Value * from.CountProduction;
        return Math.Max(0, Math.Min(consumption.AutoTrade.ActiveMerchants, produced - consumption.Consumption));
    }

    /// <summary>Takes vehicles from the busiest routes, smallest flow first among equals, until the map's cap holds.</summary>
    private int Cap(int total)
    {
        while (total > MaxVehicles)
        {
            int busiest = -1;
            for (int i = 0; i < _routes.Length; i++)
            {
                if (_routes[i].Vehicles == 0) continue;
                if (busiest < 0 || _routes[i].Vehicles > _routes[busiest].Vehicles
                    || (_routes[i].Vehicles == _routes[busiest].Vehicles && _routes[i].Flow < _routes[busiest].Flow)) busiest = i;
            }
            _routes[busiest].Vehicles--;
            total--;
        }
        return total;
    }

    private void OnChanged(int ignored) => _dirty = true;

    private void OnMerchantsChanged(AutoTradeResource ignored) => _dirty = true;
}
