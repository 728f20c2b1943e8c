/*
 * Pins when the daily offer opens by itself at game start. Each row builds a session, a tutorial
 * and a daily set from saved data and hands them to DailyStartOffer. The first row meets every
 * condition, and each later row breaks just one of them.
 */
using Game.Data;
using Game.Purchasing;

namespace Game.Tests.Offers;

public class DailyStartOfferTests
{
    private static readonly DateTime _now = new(2026, 12, 23, 9, 0, 0);

    [Theory]
    [InlineData(true, false, true, false, true)]
    [InlineData(false, false, true, false, false)]
    [InlineData(true, true, true, false, false)]
    [InlineData(true, false, false, false, false)]
    [InlineData(true, false, true, true, false)]
    public void The_daily_offer_opens_at_start_only_on_the_days_first_start_after_the_tutorial(
        bool tutorialCompleted, bool prestigeReload, bool firstStartToday, bool bothOffersTaken, bool opens)
    {
        var clock = LocalClock.At(_now);
        // A last day of yesterday makes this the first start today; the same day makes it a
        // repeat.
        DateTime lastDay = firstStartToday ? _now.Date.AddDays(-1) : _now.Date;
        var session = new Session(
            new SessionSavedData { LastDay = PromoFixture.FileTimeOf(lastDay), IsCurrentSession = prestigeReload }, clock);
        var tutorial = new StateTutorial(new StateTutorialSavedData { IsTutorialCompleted = tutorialCompleted });
        var saved = new PromoOffersSavedData
        {
            DailyOffers = new DailyOfferSavedData
            {
                DateCreated = PromoFixture.FileTimeOf(_now.Date),
                Offers = [new TempOfferSavedData { Id = 1, IsPurchased = bothOffersTaken }, PromoFixture.Taken(2)],
            },
        };
        var daily = new PromoOffers(saved, PromoFixture.Configs(PromoType.Daily, 1, 2), clock, SequenceRandom.First()).DailyOffers;

        var startOffer = new DailyStartOffer(session, tutorial, daily, new SequenceRandom(0.7));

        Assert.Equal(opens, startOffer.TryMakeOffer());
        // The offer is chosen even when it does not open: only a set with nothing left gives null.
        Assert.Equal(bothOffersTaken ? null : 1, startOffer.TempOffer?.Config.Id);
    }
}
