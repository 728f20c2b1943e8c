namespace Game;

/// <summary>The one research level of the game, bought with coins; it is never below 1.</summary>
public sealed class ResearchResourceLevel
{
    private const int _minimumLevel = 1;
    private const double _basePrice = 50;
    private const double _priceGrowth = 1.15;

    public ResearchResourceLevel(int level)
    {
        Level = new Level(Math.Max(level, _minimumLevel));
        PriceUpgrade = new PowerIncrement(Level, _basePrice, _priceGrowth);
        Level.ValueChanged += OnLevelChanged;
    }

    public event Action<ResearchResourceLevel>? Upgraded;

    public Level Level { get; }

    public PowerIncrement PriceUpgrade { get; }

    private void OnLevelChanged(int level) => Upgraded?.Invoke(this);
}
