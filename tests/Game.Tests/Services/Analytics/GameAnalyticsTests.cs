/*
 * Checks which event names each analytics reporter sends, and when. A reporter is attached to a
 * game object together with the recording service, then the test changes that object and compares
 * the whole recorded list, so an extra, missing or misplaced event fails. Reporters must exist
 * before the change they are to hear.
 */
using Game.Ads;
using Game.Analytics;
using Game.Data;
using Game.Purchasing;
using Game.Tests.Economy;
using Game.Tests.Economy.Factories;
using Game.Tests.Services.Fakes;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.Services.Analytics;

public sealed class GameAnalyticsTests
{
    private readonly RecordingAnalytics _analytics = new();

    [Fact]
    public void A_factory_opened_for_the_first_time_is_reported_once_and_factories_opened_before_never()
    {
        // Wheat starts out opened and flour does not, so only flour's first upgrade is an opening.
        // The second flour upgrade and the wheat upgrade must add nothing.
        ProductionFixture game = new([], (TestConfigs.WheatId, 3));
        using FactoryAnalytics reporter = new(game.Factories, _analytics);

        game.Factory(TestConfigs.FlourId).Level.Upgrade(1);
        game.Factory(TestConfigs.FlourId).Level.Upgrade(4);
        game.Factory(TestConfigs.WheatId).Level.Upgrade(1);

        Assert.Equal([$"factory_open_{TestConfigs.FlourId}"], _analytics.Events);
    }

    [Fact]
    public void A_disposed_factory_reporter_hears_nothing()
    {
        ProductionFixture game = new([]);
        FactoryAnalytics reporter = new(game.Factories, _analytics);

        reporter.Dispose();
        // With the reporter still listening this would be a first opening and would be recorded.
        game.Factory(TestConfigs.BreadId).Level.Upgrade(1);

        Assert.Empty(_analytics.Events);
    }

    [Fact]
    public void Collecting_the_third_day_sends_the_three_calendar_events_in_order()
    {
        // Two days received and nine in total make the next one the third of the calendar and the
        // tenth overall, hence the endings 3 and 10.
        FreeCalendar calendar = new(new FreeCalendarSavedData { DaysReceived = 2, TotalDaysReceived = 9 }, new FakeTimeProvider());
        using FreeCalendarAnalytics reporter = new(calendar, _analytics);

        calendar.OnBonusRecived();

        Assert.Equal(["free_calendar", "free_calendar_3", "free_calendar_max_10"], _analytics.Events);
    }

    [Fact]
    public void A_reward_source_sends_its_configured_event_each_time_it_pays()
    {
        FakePurchase purchase = new();
        using PurchaseAnalytics reporter = new(purchase, "double_offline", _analytics);

        purchase.Pay();
        purchase.Pay();

        Assert.Equal(["double_offline", "double_offline"], _analytics.Events);
    }
}
