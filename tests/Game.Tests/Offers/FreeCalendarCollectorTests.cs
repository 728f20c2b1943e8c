/*
 * Pins how collecting a calendar day checks the countdown, credits the rewards and moves the
 * calendar on. The collector joins three parts: the calendar, the coin calculator and the accrual
 * that pays out. It returns what it credited, so the same list can be paid again after a video.
 */
using Game.Data;
using Game.Purchasing;

namespace Game.Tests.Offers;

public class FreeCalendarCollectorTests
{
    /// <summary>
    /// A coin count is minutes of income, while a gem count is the plain number of gems.
    /// </summary>
    private static readonly FreeCalendarConfig _day = CalendarFixture.Day(
        1, 1,
        new SingleOfferData { Type = RewardType.Coins, Count = 10 },
        new SingleOfferData { Type = RewardType.Gems, Count = 5 });

    [Fact]
    public void Pressing_collect_while_the_countdown_runs_does_nothing()
    {
        var fixture = new RewardFixture();
        var calendar = new FreeCalendar(new FreeCalendarSavedData(), fixture.Clock);
        var collector = new FreeCalendarCollector(calendar, fixture.Calculator, fixture.Accrual);

        Assert.False(collector.TryCollect(_day, out _));
        Assert.Equal((0, 0), (calendar.DaysReceived, fixture.Currency.Gems.Value));
    }

    [Fact]
    public void Collecting_credits_the_days_worth_once_and_a_watched_video_credits_it_again()
    {
        var fixture = new RewardFixture();
        var calendar = new FreeCalendar(new FreeCalendarSavedData(), fixture.Clock);
        var collector = new FreeCalendarCollector(calendar, fixture.Calculator, fixture.Accrual);
        // A new calendar opens after twenty minutes, so 21 is just past the wait.
        fixture.Clock.Advance(TimeSpan.FromMinutes(21));

        Assert.True(collector.TryCollect(_day, out List<SingleOfferData>? credited));
        // The returned list holds final amounts: 10 minutes have become 120 coins, at twelve a
        // minute for an income of 1.
        Assert.Equal([120.0, 5.0], credited.Select(entry => entry.Count));
        Assert.Equal((120.0, 5), (fixture.Currency.Coins.Value, fixture.Currency.Gems.Value));
        Assert.Equal(1, calendar.DaysReceived);
        // The first collection restarted the countdown, so the same day cannot be collected again
        // at once.
        Assert.False(collector.TryCollect(_day, out _));

        // Pays the credited list, not the configured day, so the 120 coins are not converted from
        // minutes a second time.
        fixture.Accrual.Accrual(credited);
        Assert.Equal((240.0, 10), (fixture.Currency.Coins.Value, fixture.Currency.Gems.Value));
    }
}
