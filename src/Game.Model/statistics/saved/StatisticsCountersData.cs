namespace Game.Data;

/// <summary>What a stretch of play did: coins earned, units produced, factory levels bought, factories built, prestiges.</summary>
public sealed class StatisticsCountersData
{
    public double CoinsEarned { get; set; }

    public double UnitsProduced { get; set; }

    public long LevelsBought { get; set; }

    public long FactoriesBuilt { get; set; }

    public long Prestiges { get; set; }
}
