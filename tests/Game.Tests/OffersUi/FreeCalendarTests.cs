/*
 * Plays the free calendar through its windows in a running game scene: the checker shows the
 * button when a day is ready, the panel collects it, and a reward window offers a second helping.
 * Most scenarios start from ReadyCalendar, whose next day is already due. Two counters matter:
 * DaysReceived is the position in the current seven-day cycle and goes back to 0, while
 * TotalDaysReceived keeps growing across cycles.
 */
using Game.Analytics;
using Game.Data;
using Game.Tests.Services.Analytics;
using Game.UI;
using Game.Tests.Scenes;

namespace Game.Tests.OffersUi;

public sealed class FreeCalendarTests
{
    [Fact]
    public void A_new_calendar_is_ready_after_twenty_minutes_and_the_next_day_waits_without_piling_up()
    {
        using SceneGame game = OffersGame.Create();
        game.StartToGameScene();
        FreeCalendarChecker checker = game.Host.Get(ScenePaths.Buttons + "/CalendarChecker").GetComponent<FreeCalendarChecker>()!;
        Assert.False(checker.IsActive);
        Assert.False(game.Host.Get(ScenePaths.CalendarButton).ActiveSelf);

        // One minute more than the twenty-minute wait, so the check does not sit on the boundary.
        game.Wait(TimeSpan.FromMinutes(21));
        Assert.True(checker.IsActive);
        Assert.True(game.Host.Get(ScenePaths.CalendarButton).ActiveSelf);
        game.ClickAndWait(ScenePaths.CalendarButton);
        double coinsBefore = game.GameInfo.Currency.Coins.Value;
        game.ClickAndWait(ScenePaths.Collect);

        Assert.True(game.GameInfo.Currency.Coins.Value > coinsBefore);
        Assert.Equal("Rewards of day 1", game.LabelText(ScenePaths.CalendarRewardWindow + "/Panel/Content/Day"));
        game.ClickAndWait(ScenePaths.CalendarOk);
        Assert.False(game.IsShown(ScenePaths.Collect));
        // Calls the panel directly, past the hidden button, to show that the panel itself refuses
        // a day that is not due; the count stays at 1.
        Panel(game).ReciveReward();
        Assert.Equal(1, game.GameInfo.FreeCalendar.DaysReceived);

        game.Wait(TimeSpan.FromHours(24));
        Assert.True(game.IsShown(ScenePaths.Collect));
        // Config is the day waiting to be collected, so after day 1 it already points to day 2.
        Assert.Equal(2, Panel(game).Config!.Data.Day);
        game.ClickAndWait(ScenePaths.Collect);
        Assert.Equal(2, game.GameInfo.FreeCalendar.TotalDaysReceived);
        Assert.Equal(FreeCalendarCellState.Collected, Cell(game, 2).State);
        Assert.Equal(FreeCalendarCellState.Next, Cell(game, 3).State);
    }

    [Fact]
    public void Collecting_the_last_day_shows_it_and_starts_again_at_day_one_with_no_marks()
    {
        using SceneGame game = OffersGame.Create(saved => saved.FreeCalendar = ReadyCalendar(received: 6, total: 13));
        game.StartToGameScene();
        game.ClickAndWait(ScenePaths.CalendarButton);

        game.ClickAndWait(ScenePaths.Collect);

        // The window must name the day just paid, although the counter has already gone back to 0
        // by now.
        Assert.Equal("Rewards of day 7", game.LabelText(ScenePaths.CalendarRewardWindow + "/Panel/Content/Day"));
        Assert.Equal(0, game.GameInfo.FreeCalendar.DaysReceived);
        // The total is not reset with the cycle: 13 + 1 = 14.
        Assert.Equal(14, game.GameInfo.FreeCalendar.TotalDaysReceived);
        Assert.Equal(1, Panel(game).Config!.Data.Day);
        FreeCalendarItemCreator sheet = game.Host.Get(ScenePaths.CalendarWindow + "/Panel/Content/Sheet").GetComponent<FreeCalendarItemCreator>()!;
        Assert.All(sheet.Days, cell => Assert.NotEqual(FreeCalendarCellState.Collected, cell.State));
    }

    [Fact]
    public void A_saved_cycle_past_the_last_day_of_a_shortened_calendar_starts_again_at_day_one()
    {
        using SceneGame game = OffersGame.Create(saved => saved.FreeCalendar = ReadyCalendar(received: 9, total: 9));
        game.StartToGameScene();

        // Nine received days do not fit a seven-day calendar, so the position is already reset
        // once the game scene has started, without anything being collected.
        Assert.Equal(0, game.GameInfo.FreeCalendar.DaysReceived);
        Assert.Equal(1, Panel(game).Config!.Data.Day);
    }

    [Fact]
    public void Collecting_the_third_day_in_the_window_reports_the_three_calendar_events()
    {
        using SceneGame game = OffersGame.Create(saved => saved.FreeCalendar = ReadyCalendar(received: 2, total: 9));
        game.StartToGameScene();
        RecordingAnalytics analytics = new();
        using FreeCalendarAnalytics reporter = new(game.GameInfo.FreeCalendar, analytics);
        game.ClickAndWait(ScenePaths.CalendarButton);

        game.ClickAndWait(ScenePaths.Collect);

        // The numbers in the names come from different counters: the cycle goes from 2 to 3, and
        // the total from 9 to 10.
        Assert.Equal(["free_calendar", "free_calendar_3", "free_calendar_max_10"], analytics.Events);
    }

    /// <summary>
    /// Day 2 pays 5 gems. Closing the window credits them once, and the second helping makes it 5 +
    /// 5 = 10.
    /// </summary>
    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 5)]
    public void The_free_second_helping_credits_the_day_again_and_closing_credits_it_once(bool takesSecond, int gemsGained)
    {
        using SceneGame game = OffersGame.Create(saved =>
        {
            saved.FreeCalendar = ReadyCalendar(received: 1, total: 1);
            // The no-ads purchase is what makes the free button available in place of the video.
            saved.PromoOffers.DisabledAds = new DisabledAdsData { IsPurchased = true };
        });
        game.StartToGameScene();
        // Taken before collecting, so the difference covers both the day's reward and the second
        // helping.
        int gemsBefore = game.GameInfo.Currency.Gems.Value;
        game.ClickAndWait(ScenePaths.CalendarButton);
        game.ClickAndWait(ScenePaths.Collect);

        game.ClickAndWait(takesSecond ? ScenePaths.CalendarFree : ScenePaths.CalendarOk);

        Assert.Equal(gemsBefore + gemsGained, game.GameInfo.Currency.Gems.Value);
        Assert.False(game.IsShown(ScenePaths.CalendarRewardWindow));
    }

    [Fact]
    public void A_watched_video_credits_the_day_a_second_time()
    {
        using SceneGame game = OffersGame.Create(saved => saved.FreeCalendar = ReadyCalendar(received: 1, total: 1), withAds: true);
        game.StartToGameScene();
        int gemsBefore = game.GameInfo.Currency.Gems.Value;
        game.ClickAndWait(ScenePaths.CalendarButton);
        game.ClickAndWait(ScenePaths.Collect);
        // Without the no-ads purchase the free button is hidden, and the second helping has to
        // come from the video.
        Assert.False(game.IsShown(ScenePaths.CalendarFree));

        game.ClickAndWait(ScenePaths.CalendarAd);
        // Waits for loading and playback together, plus a second of margin, because the reward
        // follows only after the video.
        game.Host.RunSeconds(SimulatedAds.LoadSeconds + SimulatedAds.VideoSeconds + 1);

        Assert.Equal(gemsBefore + 10, game.GameInfo.Currency.Gems.Value);
        Assert.False(game.IsShown(ScenePaths.CalendarRewardWindow));
    }

    [Fact]
    public void A_booster_day_shows_its_minutes_as_a_time_with_units_and_adds_them()
    {
        using SceneGame game = OffersGame.Create(saved => saved.FreeCalendar = ReadyCalendar(received: 2, total: 2));
        game.StartToGameScene();
        game.ClickAndWait(ScenePaths.CalendarButton);

        game.ClickAndWait(ScenePaths.Collect);

        Assert.Equal("×2 sale prices for 30m : 00s", game.LabelText(ScenePaths.CalendarRewardWindow + "/Panel/Content/Items/Item1/Reward"));
        TimeSpan left = game.GameInfo.Boosters.GetItem(BoosterType.Coin).EndTime - game.Clock.GetLocalNow().DateTime;
        // A range is needed because the clock runs on while the window opens, so slightly less
        // than the full 30 minutes is left.
        Assert.InRange(left.TotalMinutes, 29, 30);
    }

    /// <summary>
    /// The next day became due an hour before the game starts, so the collect button is usable at
    /// once. The caller chooses both counters, and the total should be at least the received days.
    /// </summary>
    private static FreeCalendarSavedData ReadyCalendar(int received, int total) => new()
    {
        DaysReceived = received,
        TotalDaysReceived = total,
        DateNextRecive = FileTime.FromLocal(SceneGame.Start.UtcDateTime.AddHours(-1), TimeZoneInfo.Utc),
    };

    private static RewardFreeCalendar Panel(SceneGame game) =>
        game.Host.Get(ScenePaths.CalendarWindow + "/Panel/Content/Collect").GetComponent<RewardFreeCalendar>()!;

    /// <summary>
    /// Days are counted from 1 and the list from 0, so day 3 is at index 2.
    /// </summary>
    private static FreeCalendarItem Cell(SceneGame game, int day) =>
        game.Host.Get(ScenePaths.CalendarWindow + "/Panel/Content/Sheet").GetComponent<FreeCalendarItemCreator>()!.Days[day - 1];
}
