namespace Game;

/// <summary>
/// Buying a researched factory's first level with coins, from the research window: it costs the price of level 1 of
/// the factory's price formula (the configured upgrade price × 1.07), spent and raised as one step.
/// </summary>
public sealed class FactoryOpening
{
    private readonly FactoryResource _factory;
    private readonly ICurrency<double> _coins;

    public FactoryOpening(FactoryResource factory, ICurrency<double> coins)
    {
        _factory = factory;
        _coins = coins;
        Price = factory.PriceUpgrade.GetValueForCount(1);
    }

    public double Price { get; }

    /// <summary>Spends <see cref="Price"/> and gives the factory its first level; nothing when it is open already or the coins are short.</summary>
    public bool TryBuy()
    {
        if (_factory.Level.Value > 0 || !_coins.TrySpend(Price))
            return false;
        _factory.Level.Upgrade(1);
        return true;
    }
}
