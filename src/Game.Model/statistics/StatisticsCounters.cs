using Game.Data;

namespace Game;

/// <summary>The counters of one stretch of play (this run or all time), over its part of the statistics record.</summary>
public sealed class StatisticsCounters
{
    private StatisticsCountersData _data;

    public StatisticsCounters(StatisticsCountersData data) => _data = data;

    public double CoinsEarned => _data.CoinsEarned;

    public double UnitsProduced => _data.UnitsProduced;

    public long LevelsBought => _data.LevelsBought;

    public long FactoriesBuilt => _data.FactoriesBuilt;

    public long Prestiges => _data.Prestiges;

    internal void AddCoins(double coins) => _data.CoinsEarned = Saturating.Add(_data.CoinsEarned, coins);

    internal void AddUnits(double units) => _data.UnitsProduced = Saturating.Add(_data.UnitsProduced, units);

    internal void AddLevels(int levels) => _data.LevelsBought += levels;

    internal void AddFactory() => _data.FactoriesBuilt++;

    internal void AddPrestige() => _data.Prestiges++;

    /// <summary>Counts on into a fresh part of the record (a new run).</summary>
    internal void Reset(StatisticsCountersData data) => _data = data;
}
