/*
 * Checks that income history stays small however long the game runs, and that thinning it out
 * loses no coins. IncomeSeries merges neighbouring buckets, while IncomeHistory feeds separate
 * series for the last hour, the run and all time.
 */
using Game.Data;

namespace Game.Tests.Statistics;

public sealed class IncomeSeriesTests
{
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(119, 119, 1)]
    [InlineData(120, 60, 2)]
    [InlineData(300, 75, 4)]
    [InlineData(100_000, 97, 1024)]
    public void A_long_series_stays_bounded_and_loses_no_coin(int minutes, int buckets, int bucketMinutes)
    {
        IncomeSeriesData data = new();
        IncomeSeries series = new(data);
        double added = 0;
        for (int minute = 0; minute < minutes; minute++)
        {
            series.AddMinute(minute % 7);
            added += minute % 7;
        }

        // On reaching 120 buckets the series halves to 60 of double width. So 300 minutes pass
        // through 60 of 2 and 60 of 4, and end at 75 of 4.
        Assert.Equal(buckets, series.Count);
        Assert.Equal(bucketMinutes, series.BucketMinutes);
        double kept = 0;
        for (int i = 0; i < series.Count; i++) kept += series.CoinsPerMinuteAt(i) * series.BucketMinutes;
        // Minutes that do not fill a bucket wait in PartialCoins: 100,000 minutes fill 97 buckets
        // of 1024 and leave 672 over.
        Assert.Equal(added, kept + data.PartialCoins, 6);
    }

    [Fact]
    public void The_last_hour_keeps_sixty_minutes_and_a_new_run_starts_its_own_series()
    {
        IncomeHistory history = new(new IncomeHistoryData());
        for (int minute = 1; minute <= 75; minute++)
        {
            history.AddCoins(minute);
            history.Advance(60);
        }
        history.StartRun();
        history.AddCoins(500);
        history.Advance(59.5);

        Assert.Equal(60, history.LastHour.Count);
        // Minutes 1 to 15 have dropped out of the window.
        Assert.Equal(16, history.LastHour[0]);
        Assert.Equal(75, history.LatestCoinsPerMinute);
        // At 59.5 seconds the new run's minute is unfinished, so its 500 coins appear in no series
        // yet and the latest rate stays 75.
        Assert.Equal(0, history.Run.Count);
        Assert.Equal(75, history.AllTime.Count);
    }
}
