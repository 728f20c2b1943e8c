namespace Game;

/// <summary>
/// The knowledge bonus level of one resource: +5 % sale price per level and a research discount
/// of 0.25 % per level, both as always-active boosters.
/// </summary>
public sealed class KnowledgeResourceLevel
{
    public const double PriceBase = 250;
    public const double PriceGrowth = 1.13;
    public const double ProfitPerLevel = 0.05;
    public const double ResearchDiscountPerLevel = 0.0025;

    public KnowledgeResourceLevel(int level)
    {
        Level = new Level(Math.Max(0, level));
        Price = new PowerIncrement(Level, PriceBase, PriceGrowth);
        ResearchDiscount = new Booster(1, true);
        ProfitMultiplier = new Booster(1, true);
        Recalculate(Level.Value);
        Level.ValueChanged += OnLevelChanged;
    }

    public event Action<KnowledgeResourceLevel>? Upgraded;

    public Level Level { get; }

    /// <summary>The knowledge-point price of the next bonus level.</summary>
    public PowerIncrement Price { get; }

    public Booster ResearchDiscount { get; }

    public Booster ProfitMultiplier { get; }

    public void Recalculate(int level)
    {
        ResearchDiscount.SetValue(1 - ResearchDiscountPerLevel * level);
        ProfitMultiplier.SetValue(1 + ProfitPerLevel * level);
    }

    private void OnLevelChanged(int level)
    {
        Recalculate(level);
        Upgraded?.Invoke(this);
    }
}
