/*
 * Walks a statistics record section by section and describes the first fault it meets; the record
 * is only read. FindFault chains the section checks with ??, each giving null for a sound part, so
 * nothing after the first fault is evaluated. The numeric checks end in Amount. The shape rules
 * mirror how IncomeHistory and IncomeSeries trim and merge their lists, so a change there must be
 * matched here.
 */
using Game.Data;

namespace Game;

/// <summary>What makes a statistics record unusable: a number that is negative or not finite, or a series out of shape.</summary>
public static class StatisticsCheck
{
    /// <summary>The first fault found, naming its field and value, or null for a sound record.</summary>
    public static string? FindFault(StatisticsData data)
    {
        // Both times pass Amount before they are compared, because a comparison with NaN is false
        // and would hide the fault. Equal times are valid, as EndRun leaves them so; a later start
        // would make GameStatistics.RunSeconds negative.
        return Amount(nameof(data.PlayedSeconds), data.PlayedSeconds)
            ?? Amount(nameof(data.RunStartSeconds), data.RunStartSeconds)
            ?? (data.RunStartSeconds > data.PlayedSeconds ? $"RunStartSeconds {data.RunStartSeconds} lies after PlayedSeconds {data.PlayedSeconds}" : null)
            ?? Amount(nameof(data.RunBestCoinsPerMinute), data.RunBestCoinsPerMinute)
            ?? Counters(nameof(data.ThisRun), data.ThisRun)
            ?? Counters(nameof(data.AllTime), data.AllTime)
            ?? Runs(data.Runs)
            ?? Income(data.Income)
            ?? Milestones(data.Milestones);
    }

    private static string? Counters(string name, StatisticsCountersData counters) =>
        Amount($"{name}.CoinsEarned", counters.CoinsEarned)
        ?? Amount($"{name}.UnitsProduced", counters.UnitsProduced)
        ?? Amount($"{name}.LevelsBought", counters.LevelsBought)
        ?? Amount($"{name}.FactoriesBuilt", counters.FactoriesBuilt)
        ?? Amount($"{name}.Prestiges", counters.Prestiges);

    private static string? Runs(List<PrestigeRunData> runs)
    {
        for (int i = 0; i < runs.Count; i++)
        {
            PrestigeRunData run = runs[i];
            string? fault = Amount($"Runs[{i}].Seconds", run.Seconds)
                ?? Amount($"Runs[{i}].PrestigeBefore", run.PrestigeBefore)
                ?? Amount($"Runs[{i}].PrestigeAfter", run.PrestigeAfter)
                ?? Amount($"Runs[{i}].BestCoinsPerMinute", run.BestCoinsPerMinute);
            if (fault != null)
                return fault;
        }
        return null;
    }

    private static string? Income(IncomeHistoryData income)
    {
        // Exactly 60 minutes is valid, since CloseMinute drops the oldest only beyond that.
        string? fault = Amount("Income.MinuteSeconds", income.MinuteSeconds)
            ?? Amount("Income.MinuteCoins", income.MinuteCoins)
            ?? (income.LastHour.Count > IncomeHistory.MinutesPerHour ? $"Income.LastHour holds {income.LastHour.Count} minutes, more than an hour" : null)
            ?? List("Income.LastHour", income.LastHour)
            ?? Series("Income.Run", income.Run)
            ?? Series("Income.AllTime", income.AllTime);
        return fault;
    }

    private static string? Series(string name, IncomeSeriesData series)
    {
        // Clear sets the span to 1 and MergePairs doubles it. A power of two has a single bit set,
        // so 8 & 7 is 0 while 6 & 5 is 4; zero would pass that bit test, hence the separate lower
        // bound.
        if (series.BucketMinutes < 1 || (series.BucketMinutes & (series.BucketMinutes - 1)) != 0)
            return $"{name}.BucketMinutes is {series.BucketMinutes}, not a power of two";
        // AddMinute merges as soon as the 120th bucket is added, leaving 60, so between calls a
        // series holds at most 119.
        if (series.Buckets.Count >= IncomeSeries.Capacity)
            return $"{name}.Buckets holds {series.Buckets.Count} buckets, more than {IncomeSeries.Capacity - 1}";
        // Reaching BucketMinutes closes the bucket and resets the count, so a span of 4 leaves
        // only 0 to 3.
        if (series.PartialMinutes < 0 || series.PartialMinutes >= series.BucketMinutes)
            return $"{name}.PartialMinutes is {series.PartialMinutes}, outside 0..{series.BucketMinutes - 1}";
        return Amount($"{name}.PartialCoins", series.PartialCoins) ?? List($"{name}.Buckets", series.Buckets);
    }

    private static string? Milestones(List<MilestoneRecordData> milestones)
    {
        // A repeated id is no fault: GameStatistics indexes the records with TryAdd, which keeps
        // the first.
        for (int i = 0; i < milestones.Count; i++)
        {
            if (string.IsNullOrWhiteSpace(milestones[i].Id))
                return $"Milestones[{i}].Id is empty";
        }
        return null;
    }

    private static string? List(string name, List<double> values)
    {
        for (int i = 0; i < values.Count; i++)
        {
            string? fault = Amount($"{name}[{i}]", values[i]);
            if (fault != null)
                return fault;
        }
        return null;
    }

    /// <summary>
    /// Zero is valid; IsFinite turns away NaN and both infinities.
    /// </summary>
    private static string? Amount(string name, double value) =>
        double.IsFinite(value) && value >= 0 ? null : $"{name} is {value}";
}
