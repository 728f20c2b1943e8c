using Game;

namespace EconomySimulator.Player;

/// <summary>
/// The sell-all button of the warehouse page, pressed when coins are short for a purchase and on every visit to
/// the warehouse. A stock is sellable when no recipe uses the resource, or when it holds at least four cycles of
/// what the recipes take (selling it then costs its consumers at most a short wait).
/// </summary>
public sealed class HandSeller
{
    private const int _reserveCycles = 4;

    private readonly ConsumptionResourceCollection _consumptions;
    private readonly List<ConsumptionResource> _sellable = [];

    public HandSeller(ConsumptionResourceCollection consumptions)
    {
        _consumptions = consumptions;
    }

    /// <summary>Raised after every hand sale with the coins it brought.</summary>
    public event Action<double>? Sold;

    /// <summary>Coins the sellable stocks would bring now.</summary>
    public double SellableValue()
    {
        double value = 0;
        foreach (ConsumptionResource consumption in _consumptions)
        {
            if (IsSellable(consumption))
                value += consumption.Factory.Resource.Value * consumption.Factory.Resource.Price.Value;
        }

        return value;
    }

    /// <summary>Sells every sellable stock.</summary>
    public void SellAll(ICurrency<double> coins) => SellUntil(coins, double.PositiveInfinity);

    /// <summary>Sells the most valuable sellable stocks until the coins reach the target.</summary>
    public void SellUntil(ICurrency<double> coins, double target)
    {
        _sellable.Clear();
        foreach (ConsumptionResource consumption in _consumptions)
        {
            if (IsSellable(consumption))
                _sellable.Add(consumption);
        }

        _sellable.Sort((left, right) => StockValue(right).CompareTo(StockValue(left)));
        foreach (ConsumptionResource consumption in _sellable)
        {
            if (coins.Value >= target)
                return;
            double value = StockValue(consumption);
            consumption.SellStock();
            Sold?.Invoke(value);
        }
    }

    private static double StockValue(ConsumptionResource consumption) =>
        consumption.Factory.Resource.Value * consumption.Factory.Resource.Price.Value;

    private static bool IsSellable(ConsumptionResource consumption)
    {
        int stock = consumption.Factory.Resource.Value;
        return stock > 0 && (consumption.Consumption == 0 || stock >= _reserveCycles * consumption.Consumption);
    }
}
