/*
 * Holds the offline earnings preview to what the game really pays after an absence, and the
 * per-factory report to the preview's total. Each test starts from the same built game, whose
 * calculator reads the harness's own clock.
 */
using Game.Tests.Economy;
using Game.Tests.Harness;

namespace Game.Tests.Statistics;

public sealed class OfflinePreviewTests
{
    /// <summary>A game with wheat and water built, past the tutorial, as a player would leave it.</summary>
    private static GameHarness BuiltGame()
    {
        GameHarness game = new();
        game.GameInfo.Factories.GetItem(TestConfigs.WheatId)!.Level.Upgrade(12);
        game.GameInfo.Factories.GetItem(TestConfigs.WaterId)!.Level.Upgrade(4);
        return game;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(8)]
    public void The_preview_of_an_absence_is_what_a_real_absence_of_that_length_pays(int hours)
    {
        using GameHarness game = BuiltGame();
        OfflineEarningsCalculator calculator = new(game.GameInfo, new RewardCalculator(game.GameInfo), game.Time);
        // The preview is taken before the pause, from the same state that the real absence will
        // start from.
        Assert.True(calculator.TryPreview(hours * 3600.0, out OfflineAbsence preview));
        double coins = game.GameInfo.Currency.Coins.Value;
        double knowledge = game.GameInfo.Currency.KnowledgePoints.Value;

        Assert.True(game.PauseFor(TimeSpan.FromHours(hours)));

        // The balance from before the pause is subtracted, so only what the absence paid is
        // compared.
        Assert.Equal(preview.Reward.Coins, game.GameInfo.Currency.Coins.Value - coins, 6);
        Assert.Equal(preview.Reward.KnowledgePoints, game.GameInfo.Currency.KnowledgePoints.Value - knowledge, 6);
        // Paid time is capped at four hours: an absence of 8 hours previews 14,400 seconds, the
        // same as one of 4.
        Assert.Equal(Math.Min(hours, 4) * 3600, preview.Seconds);
    }

    [Fact]
    public void A_preview_shorter_than_two_minutes_pays_nothing()
    {
        using GameHarness game = BuiltGame();
        OfflineEarningsCalculator calculator = new(game.GameInfo, new RewardCalculator(game.GameInfo), game.Time);

        // 119 seconds is one second short of the two-minute minimum.
        Assert.False(calculator.TryPreview(119, out _));
    }

    [Fact]
    public void The_report_of_an_absence_adds_up_to_the_coins_it_paid()
    {
        using GameHarness game = BuiltGame();
        OfflineEarningsCalculator calculator = new(game.GameInfo, new RewardCalculator(game.GameInfo), game.Time);
        calculator.TryPreview(3 * 3600, out OfflineAbsence absence);
        OfflineReport report = new();

        // The report works from the rewarded minutes, not the time away: three hours count as 90
        // minutes.
        report.Measure(game.GameInfo.Factories, absence.RewardMinutes);

        // 90 minutes of income: 12 rounds a minute of level × output units
        (int Id, double Units)[] expected = [(TestConfigs.WheatId, 12 * 2 * 12 * 90.0), (TestConfigs.WaterId, 4 * 3 * 12 * 90.0)];
        // The products are 25,920 wheat and 12,960 water. Rows arrive sorted by coins, so they are
        // put in id order before comparing.
        Assert.Equal(expected, report.Rows.Select(row => (row.Factory.Id, row.Units)).OrderBy(row => row.Id));
        Assert.Equal(absence.Reward.Coins, report.Rows.Sum(row => row.Coins), 6);
        // The best-earning factory must come first.
        Assert.Equal(report.Rows.Max(row => row.Coins), report.Rows[0].Coins);
    }
}
