namespace Game;

/// <summary>
/// Coins worth a number of minutes: the income of one production round of every built factory
/// (price × level × output), at least 1, times 12 rounds a minute.
/// </summary>
public sealed class CoinProfitCalculator : IProfitCalculator
{
    private const double _minimumReward = 1.0;
    private const double _roundsPerMinute = 12;

    private readonly FactoryResourceCollection _factories;

    public CoinProfitCalculator(FactoryResourceCollection factories)
    {
        ArgumentNullException.ThrowIfNull(factories);
        _factories = factories;
    }

    /// <summary>The units a factory makes in a minute of income: 12 rounds of its level times its output.</summary>
    public static double UnitsPerMinute(FactoryResource factory) =>
        (double)factory.Level.Value * factory.CountProduction * _roundsPerMinute;

    public double Calculate(double multiplier)
    {
        double profit = 0;
        foreach (FactoryResource factory in _factories)
        {
            int level = factory.Level.Value;
            if (level != 0)
                profit += factory.Resource.Price.Value * level * factory.CountProduction;
        }
        return Math.Max(profit, _minimumReward) * multiplier * _roundsPerMinute;
    }
}
