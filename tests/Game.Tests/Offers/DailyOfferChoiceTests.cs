/*
 * Pins the draw of a daily offer from those not yet taken. DailySet builds a set of two offers
 * from saved data, and DrawUntaken picks from it with a scripted random source.
 */
using Game.Data;
using Game.Purchasing;

namespace Game.Tests.Offers;

public class DailyOfferChoiceTests
{
    private static readonly DateTime _today = new(2026, 12, 23, 9, 0, 0);

    private static DailyOfferCollection DailySet(params TempOfferSavedData[] saved)
    {
        // The set is dated today, so it is still current and its taken marks count.
        var data = new PromoOffersSavedData
        {
            DailyOffers = new DailyOfferSavedData { DateCreated = PromoFixture.FileTimeOf(_today.Date), Offers = [.. saved] },
        };
        return new PromoOffers(data, PromoFixture.Configs(PromoType.Daily, 1, 2), LocalClock.At(_today), SequenceRandom.First()).DailyOffers;
    }

    /// <summary>
    /// The draws lie near both ends of the range, so a choice that still counted the taken offer
    /// would fail in one of the rows.
    /// </summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(0.99)]
    public void With_one_offer_taken_the_other_is_always_chosen(double draw)
    {
        DailyOfferCollection set = DailySet(PromoFixture.Taken(1), new TempOfferSavedData { Id = 2 });

        Assert.Equal(2, set.DrawUntaken(new SequenceRandom(draw))?.Config.Id);
    }

    [Fact]
    public void With_both_offers_taken_nothing_is_chosen()
    {
        DailyOfferCollection set = DailySet(PromoFixture.Taken(1), PromoFixture.Taken(2));

        Assert.Null(set.DrawUntaken(SequenceRandom.First()));
    }
}
