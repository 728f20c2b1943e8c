namespace Game.Data;

/// <summary>
/// Coin income by minute of play: the minute being counted, the last hour minute by minute, and the current run and
/// all time at a coarser grain.
/// </summary>
public sealed class IncomeHistoryData
{
    public double MinuteSeconds { get; set; }

    public double MinuteCoins { get; set; }

    /// <summary>The coins of each of the last (at most 60) whole minutes, oldest first.</summary>
    public List<double> LastHour { get; set; } = [];

    public IncomeSeriesData Run { get; set; } = new();

    public IncomeSeriesData AllTime { get; set; } = new();
}
