namespace Game;

/// <summary>
/// The warehouse side of one resource: how much all recipes take of it per cycle at the current factory
/// levels, the merchants' sale of each cycle's surplus, and the manual sale of the whole stock.
/// </summary>
public sealed class ConsumptionResource : IDisposable
{
    private readonly ICurrency<double> _coins;
    private readonly List<SpendingData> _spending = [];

    public ConsumptionResource(
        FactoryResource factory,
        FactoryResourceCollection factories,
        AutoTradeResource autoTrade,
        ICurrency<double> coins,
        TemporeryBooster autoTradeBooster)
    {
        Id = factory.Id;
        Factory = factory;
        AutoTrade = autoTrade;
        Booster = autoTradeBooster;
        _coins = coins;

        foreach (FactoryResource consumer in factories)
        {
            foreach (RecipeComponentData component in consumer.Recipe)
            {
                if (component.Resource.Id != Id)
                    continue;

                _spending.Add(new SpendingData(consumer, component.Count));
                consumer.Level.ValueChanged += RecalculateSpending;
            }
        }

        Factory.OnProductionCompleted += SellAutoTrade;
        RecalculateSpending(0);
    }

    public event Action<int>? OnChangeConsumption;

    /// <summary>Raised after a manual sale has paid its coins, with the units sold and the coins they brought.</summary>
    public event Action<int, double>? StockSold;

    /// <summary>Raised after the merchants sold a cycle's surplus, with this resource, the units sold and the coins they brought.</summary>
    public event Action<ConsumptionResource, int, double>? MerchantsSold;

    public int Id { get; }

    public FactoryResource Factory { get; }

    public AutoTradeResource AutoTrade { get; }

    public TemporeryBooster Booster { get; }

    /// <summary>Units of this resource that all recipes take per cycle at the current factory levels.</summary>
    public int Consumption { get; private set; }

    /// <summary>Units per cycle beyond recipes and merchants; negative when the stock shrinks over time.</summary>
    public int Surplus => Factory.Level.Value * Factory.CountProduction - Consumption - AutoTrade.ActiveMerchants;

    /// <summary>Sells the whole stock at the current sale price; an empty stock sells for 0.</summary>
    public void SellStock()
    {
        CraftResource resource = Factory.Resource;
        int count = resource.Value;
        if (!resource.TrySpend(count))
            return;

        double coins = resource.Price.Value * count;
        _coins.Add(coins);
        StockSold?.Invoke(count, coins);
    }

    public void Dispose()
    {
        foreach (SpendingData spending in _spending)
            spending.Factory.Level.ValueChanged -= RecalculateSpending;
        Factory.OnProductionCompleted -= SellAutoTrade;
    }

    private void RecalculateSpending(int ignored)
    {
        int consumption = 0;
        foreach (SpendingData spending in _spending)
            consumption += spending.CountSpend * spending.Factory.Level.Value;

        Consumption = consumption;
        OnChangeConsumption?.Invoke(Consumption);
    }

    /// <summary>Merchants sell only a cycle's surplus, one unit each, doubled while the auto-trade booster runs.</summary>
    private void SellAutoTrade(int produced)
    {
        int merchants = AutoTrade.ActiveMerchants;
        if (merchants == 0 || Consumption >= produced)
            return;

        int sold = Math.Min(merchants, produced - Consumption);
        CraftResource resource = Factory.Resource;
        if (!resource.TrySpend(sold))
            return;

        double coins = resource.Price.Value * sold;
        if (Booster.IsActive) coins *= 2;
        _coins.Add(coins);
        MerchantsSold?.Invoke(this, sold, coins);
    }
}
