using Game.Analytics;
using Game.Data;
using Game.Purchasing;
using Game.Tests.Services.Analytics;
using Game.UI;

namespace Game.Tests.OffersUi;

[Collection(Gallery.ProcessServicesCollection.Name)]
public sealed class FreeCalendarTests
{
    [Fact]
    public void A_new_calendar_is_ready_after_twenty_minutes_and_the_next_day_waits_without_piling_up()
    {
        using OffersGame game = new();
        game.StartToGameScene();
        FreeCalendarChecker checker = game.Host.Get(OffersGame.Buttons + "/CalendarChecker").GetComponent<FreeCalendarChecker>()!;
        Assert.False(checker.IsActive);
        Assert.False(game.Host.Get(OffersGame.CalendarButton).ActiveSelf);

        game.Wait(TimeSpan.FromMinutes(21));
        Assert.True(checker.IsActive);
        Assert.True(game.Host.Get(OffersGame.CalendarButton).ActiveSelf);
        game.Click(OffersGame.CalendarButton);
        double coinsBefore = game.GameInfo.Currency.Coins.Value;
        game.Click(OffersGame.Collect);

        Assert.True(game.GameInfo.Currency.Coins.Value > coinsBefore);
        Assert.Equal("Rewards of day 1", game.Text(OffersGame.CalendarRewardWindow + "/Panel/Content/Day"));
        game.Click(OffersGame.CalendarOk);
        Assert.False(game.IsShown(OffersGame.Collect));
        Panel(game).ReciveReward();
        Assert.Equal(1, game.GameInfo.FreeCalendar.DaysReceived);

        game.Wait(TimeSpan.FromHours(24));
        Assert.True(game.IsShown(OffersGame.Collect));
        Assert.Equal(2, Panel(game).Config!.Data.Day);
        game.Click(OffersGame.Collect);
        Assert.Equal(2, game.GameInfo.FreeCalendar.TotalDaysReceived);
        Assert.Equal(FreeCalendarCellState.Collected, Cell(game, 2).State);
        Assert.Equal(FreeCalendarCellState.Next, Cell(game, 3).State);
    }

    [Fact]
    public void Collecting_the_last_day_shows_it_and_starts_again_at_day_one_with_no_marks()
    {
        using OffersGame game = new(saved => saved.FreeCalendar = ReadyCalendar(received: 6, total: 13));
        game.StartToGameScene();
        game.Click(OffersGame.CalendarButton);

        game.Click(OffersGame.Collect);

        Assert.Equal("Rewards of day 7", game.Text(OffersGame.CalendarRewardWindow + "/Panel/Content/Day"));
        Assert.Equal(0, game.GameInfo.FreeCalendar.DaysReceived);
        Assert.Equal(14, game.GameInfo.FreeCalendar.TotalDaysReceived);
        Assert.Equal(1, Panel(game).Config!.Data.Day);
        FreeCalendarItemCreator sheet = game.Host.Get(OffersGame.CalendarWindow + "/Panel/Content/Sheet").GetComponent<FreeCalendarItemCreator>()!;
        Assert.All(sheet.Days, cell => Assert.NotEqual(FreeCalendarCellState.Collected, cell.State));
    }

    [Fact]
    public void A_saved_cycle_past_the_last_day_of_a_shortened_calendar_starts_again_at_day_one()
    {
        using OffersGame game = new(saved => saved.FreeCalendar = ReadyCalendar(received: 9, total: 9));
        game.StartToGameScene();

        Assert.Equal(0, game.GameInfo.FreeCalendar.DaysReceived);
        Assert.Equal(1, Panel(game).Config!.Data.Day);
    }

    [Fact]
    public void Collecting_the_third_day_in_the_window_reports_the_three_calendar_events()
    {
        using OffersGame game = new(saved => saved.FreeCalendar = ReadyCalendar(received: 2, total: 9));
        game.StartToGameScene();
        RecordingAnalytics analytics = new();
        using FreeCalendarAnalytics reporter = new(game.GameInfo.FreeCalendar, analytics);
        game.Click(OffersGame.CalendarButton);

        game.Click(OffersGame.Collect);

        Assert.Equal(["free_calendar", "free_calendar_3", "free_calendar_max_10"], analytics.Events);
    }

    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 5)]
    public void The_free_second_helping_credits_the_day_again_and_closing_credits_it_once(bool takesSecond, int gemsGained)
    {
        using OffersGame game = new(saved =>
        {
            saved.FreeCalendar = ReadyCalendar(received: 1, total: 1);
            saved.PromoOffers.DisabledAds = new DisabledAdsData { IsPurchased = true };
        });
        game.StartToGameScene();
        int gemsBefore = game.GameInfo.Currency.Gems.Value;
        game.Click(OffersGame.CalendarButton);
        game.Click(OffersGame.Collect);

        game.Click(takesSecond ? OffersGame.CalendarFree : OffersGame.CalendarOk);

        Assert.Equal(gemsBefore + gemsGained, game.GameInfo.Currency.Gems.Value);
        Assert.False(game.IsShown(OffersGame.CalendarRewardWindow));
    }

    [Fact]
    public void A_watched_video_credits_the_day_a_second_time()
    {
        using OffersGame game = new(saved => saved.FreeCalendar = ReadyCalendar(received: 1, total: 1), withAds: true);
        game.StartToGameScene();
        int gemsBefore = game.GameInfo.Currency.Gems.Value;
        game.Click(OffersGame.CalendarButton);
        game.Click(OffersGame.Collect);
        Assert.False(game.IsShown(OffersGame.CalendarFree));

        game.Click(OffersGame.CalendarAd);
        game.Host.RunSeconds(SimulatedAds.LoadSeconds + SimulatedAds.VideoSeconds + 1);

        Assert.Equal(gemsBefore + 10, game.GameInfo.Currency.Gems.Value);
        Assert.False(game.IsShown(OffersGame.CalendarRewardWindow));
    }

    [Fact]
    public void A_booster_day_shows_its_minutes_as_a_time_with_units_and_adds_them()
    {
        using OffersGame game = new(saved => saved.FreeCalendar = ReadyCalendar(received: 2, total: 2));
        game.StartToGameScene();
        game.Click(OffersGame.CalendarButton);

        game.Click(OffersGame.Collect);

        Assert.Equal("×2 sale prices for 30m : 00s", game.Text(OffersGame.CalendarRewardWindow + "/Panel/Content/Items/Item1/Reward"));
        TimeSpan left = game.GameInfo.Boosters.GetItem(BoosterType.Coin).EndTime - game.Clock.GetLocalNow().DateTime;
        Assert.InRange(left.TotalMinutes, 29, 30);
    }

    private static FreeCalendarSavedData ReadyCalendar(int received, int total) => new()
    {
        DaysReceived = received,
        TotalDaysReceived = total,
        DateNextRecive = FileTime.FromLocal(OffersGame.Start.UtcDateTime.AddHours(-1), TimeZoneInfo.Utc),
    };

    private static RewardFreeCalendar Panel(OffersGame game) =>
        game.Host.Get(OffersGame.CalendarWindow + "/Panel/Content/Collect").GetComponent<RewardFreeCalendar>()!;

    private static FreeCalendarItem Cell(OffersGame game, int day) =>
        game.Host.Get(OffersGame.CalendarWindow + "/Panel/Content/Sheet").GetComponent<FreeCalendarItemCreator>()!.Days[day - 1];
}
