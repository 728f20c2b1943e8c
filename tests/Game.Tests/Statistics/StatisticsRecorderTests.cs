/*
 * Checks that the statistics recorder turns events in the game model into the right counters,
 * income minutes and milestones. Recording ties a StatisticsRecorder to a GameHarness and moves
 * both forward frame by frame, and the tests act on the model and then read the GameStatistics.
 * Since the recorder listens from its construction on, what happens before that is not counted;
 * one test depends on this.
 */
using Game.Data;
using Game.Tests.Economy;
using Game.Tests.Harness;

namespace Game.Tests.Statistics;

public sealed class StatisticsRecorderTests
{
    /// <summary>
    /// Ten frames make a second, so 600 frames complete a minute of income.
    /// </summary>
    private const float _frame = 0.1f;

    /// <summary>
    /// A scripted run: coins come in, wheat is built to level 3 and makes bread's grain for a minute and a half, the
    /// stock is sold, a reward arrives, and a prestige ends the run. The statistics must say exactly what it did.
    /// </summary>
    [Fact]
    public void The_statistics_of_a_scripted_run_are_what_the_run_did()
    {
        using GameHarness game = new();
        GameStatistics statistics = new(new StatisticsData());
        using Recording recording = new(game, statistics);
        GameInfo info = game.GameInfo;

        // These coins arrive in the first minute and count as income, so that minute is worth
        // 1000.
        info.Currency.Coins.Add(1000);
        FactoryResource wheat = info.Factories.GetItem(TestConfigs.WheatId)!;
        double price = wheat.PriceUpgrade.GetSumValueForNextCount(3);
        // Spending lowers the balance but not the coins earned, which is why the price appears
        // nowhere in the table.
        Assert.True(info.Currency.Coins.TrySpend(price));
        wheat.Level.Upgrade(3);
        recording.Run(900);
        // No other factory is built, so nothing uses up the wheat and the stock equals what was
        // produced in the 90 seconds.
        int made = wheat.Resource.Value;
        double saleCoins = made * wheat.Resource.Price.Value;
        // The sale falls at 90 seconds, inside the second minute, and empties the stock, so what
        // lies there later was made after it.
        game.Scene.Consumption.GetItem(TestConfigs.WheatId)!.SellStock();
        // The reward counts as coins earned but is kept out of the income minutes, so that a gift
        // does not look like a better production rate.
        game.Scene.RewardAccrual.Accrue(RewardType.Coins, 250);
        // Another 30 seconds bring play to exactly 120, which closes the second minute.
        recording.Run(300);
        int madeAfterSale = wheat.Resource.Value;
        double incomeMinutes = Sum(statistics.Income.LastHour);
        StatisticsCounters run = statistics.ThisRun;
        // The values are copied out before the prestige, because the counters of the current run
        // start again from zero with it.
        double[] before = [run.CoinsEarned, run.UnitsProduced, run.LevelsBought, run.FactoriesBuilt];

        game.TakePrestige();

        (string What, double Actual, double Expected)[] table =
        [
            ("coins earned in the run", before[0], 1000 + saleCoins + 250),
            ("units produced in the run: what was sold and what is in stock", before[1], made + madeAfterSale),
            ("levels bought in the run", before[2], 3),
            ("factories built in the run", before[3], 1),
            ("coins earned of all time", statistics.AllTime.CoinsEarned, 1000 + saleCoins + 250),
            ("prestiges of all time", statistics.AllTime.Prestiges, 1),
            ("coins earned after the prestige", statistics.ThisRun.CoinsEarned, 0),
            ("levels bought after the prestige", statistics.ThisRun.LevelsBought, 0),
            ("play time", statistics.PlayedSeconds, 120),
            ("finished runs", statistics.RunCount, 1),
            ("length of the run", statistics.RunAt(0).Seconds, 120),
            ("prestige before the run's end", statistics.RunAt(0).PrestigeBefore, 1),
            ("prestige after it", statistics.RunAt(0).PrestigeAfter, info.Prestige.Value),
            ("whole minutes of income counted", statistics.Income.LastHour.Count, 2),
            ("income of those minutes: the sale, not the reward", incomeMinutes, 1000 + saleCoins),
            ("best minute of the run", statistics.RunAt(0).BestCoinsPerMinute, Math.Max(1000, saleCoins)),
        ];
        // The tolerance is one millionth of the expected value, and never below one millionth,
        // since play time is summed from many float frames.
        Assert.All(table, row => Assert.True(Math.Abs(row.Actual - row.Expected) <= 1e-6 * Math.Max(1, Math.Abs(row.Expected)),
            $"{row.What}: {row.Actual}, expected {row.Expected}"));
        // Had nothing been made, the sale and production rows would agree at zero and prove
        // nothing.
        Assert.True(made > 0, "the factory made nothing in a minute and a half");
    }

    [Fact]
    public void A_disposed_recorder_no_longer_hears_the_model()
    {
        using GameHarness game = new();
        GameStatistics statistics = new(new StatisticsData());
        Recording recording = new(game, statistics);
        // Disposing by hand in mid-test lets the model change afterwards while the statistics can
        // still be read.
        recording.Dispose();

        game.GameInfo.Currency.Coins.Add(500);
        game.GameInfo.Factories.GetItem(TestConfigs.WheatId)!.Level.Upgrade(2);

        Assert.Equal(0, statistics.AllTime.CoinsEarned);
        Assert.Equal(0, statistics.AllTime.LevelsBought);
    }

    [Fact]
    public void A_milestone_is_reached_once_announced_once_and_stays_reached_after_a_prestige()
    {
        using GameHarness game = new();
        GameStatistics statistics = new(new StatisticsData());
        using Recording recording = new(game, statistics);
        List<string> heard = [];
        // The handler must be attached before the first frames run, or the announcements would be
        // missed.
        recording.Recorder.MilestoneReached += milestone => heard.Add(milestone.Id);

        FactoryResource wheat = game.GameInfo.Factories.GetItem(TestConfigs.WheatId)!;
        // One upgrade to level 25 meets two milestones at once: the first factory and the level.
        wheat.Level.Upgrade(25);
        recording.Run(20);
        // The second stretch of two seconds would announce both again if reached milestones were
        // not remembered.
        recording.Run(20);

        Assert.Equal(["factories-1", "level-25"], heard);
        List<string> unannounced = [];
        statistics.CollectUnannounced(unannounced);
        // Raising the event does not clear the unannounced list; both milestones are still there
        // to be collected.
        Assert.Equal(["factories-1", "level-25"], unannounced);

        game.TakePrestige();
        Milestone level = recording.Recorder.Milestones.Single(milestone => milestone.Id == "level-25");
        // The prestige takes the factory's level away, so a full share of 1 has to come from the
        // milestone being recorded as reached, not from the current level.
        Assert.Equal(1, MilestoneProgress.ShareOf(level, statistics, game.GameInfo));
    }

    [Fact]
    public void Factories_built_before_the_statistics_began_count_towards_the_building_milestones()
    {
        // a save older than its statistics file: the counter never saw wheat being built
        using GameHarness game = new();
        // The upgrade comes before the recorder exists, so no event is heard and the built counter
        // stays 0.
        game.GameInfo.Factories.GetItem(TestConfigs.WheatId)!.Level.Upgrade(1);
        GameStatistics statistics = new(new StatisticsData());
        using Recording recording = new(game, statistics);

        recording.Run(20);

        Assert.Equal(0, statistics.AllTime.FactoriesBuilt);
        // The milestone must therefore look at the factories standing in the game as well as at
        // the counter.
        Assert.True(statistics.IsReached("factories-1"));
    }

    private static double Sum(IReadOnlyList<double> values)
    {
        double sum = 0;
        foreach (double value in values) sum += value;
        return sum;
    }

    /// <summary>A recorder over the harness's model objects, advanced with its frames.</summary>
    private sealed class Recording : IDisposable
    {
        private readonly GameHarness _game;
        private readonly GameStatistics _statistics;

        public Recording(GameHarness game, GameStatistics statistics)
        {
            _game = game;
            _statistics = statistics;
            // The recorder is created last, since Create reads both fields.
            Recorder = Create();
        }

        public StatisticsRecorder Recorder { get; private set; }

        /// <summary>Frames of a tenth of a second, the recorder advanced with the scene.</summary>
        public void Run(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                // The scene moves first, so the recorder closes each frame with that frame's sales
                // and production already heard.
                _game.RunFrames(1, _frame);
                Recorder.Advance(_frame);
            }
        }

        /// <summary>
        /// Only the recorder is released; the harness belongs to the test, whose using declarations
        /// dispose the recording before the game.
        /// </summary>
        public void Dispose() => Recorder.Dispose();

        private StatisticsRecorder Create() => new(_statistics, _game.GameInfo, _game.Scene.RewardAccrual,
            MilestoneCatalog.Create(TestConfigs.All(), calendarDays: 7));
    }
}
