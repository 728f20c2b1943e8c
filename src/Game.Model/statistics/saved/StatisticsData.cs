namespace Game.Data;

/// <summary>
/// The statistics file: play time, the counters of this run and of all time, the last prestige runs, the income
/// history for the chart and the milestones reached. Kept apart from the saved game, whose format it leaves alone.
/// </summary>
public sealed class StatisticsData
{
    /// <summary>Seconds of play, all runs together (the game does not run while minimized).</summary>
    public double PlayedSeconds { get; set; }

    /// <summary>The play time at which the current run began.</summary>
    public double RunStartSeconds { get; set; }

    /// <summary>The best minute of coin income of the current run.</summary>
    public double RunBestCoinsPerMinute { get; set; }

    public StatisticsCountersData ThisRun { get; set; } = new();

    public StatisticsCountersData AllTime { get; set; } = new();

    /// <summary>The last prestige runs, newest first.</summary>
    public List<PrestigeRunData> Runs { get; set; } = [];

    public IncomeHistoryData Income { get; set; } = new();

    public List<MilestoneRecordData> Milestones { get; set; } = [];
}
