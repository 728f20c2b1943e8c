/*
 * Checks how PromoOffers restores the daily, weekly and monthly sets from a saved record, or draws
 * new ones from the configured pool. Restoring, drawing and validation happen in the constructor,
 * and GetData turns the current state back into a record. The tests fix all inputs: the saved
 * record, the pool, a fake clock three hours ahead of UTC, and a random source that returns listed
 * numbers. Sets have two daily slots, one weekly and one monthly when the pool is large enough.
 */
using Game.Data;
using Game.Purchasing;

namespace Game.Tests.Offers;

public class PromoOffersTests
{
    /// <summary>
    /// A Monday, so the week ends on 28 December, while the month ends with the year; the daily,
    /// weekly and monthly boundaries all fall on different dates.
    /// </summary>
    private static readonly DateTime _monday = new(2026, 12, 21, 10, 0, 0);

    [Fact]
    public void A_new_game_draws_every_set_and_dates_them_as_the_game_expects()
    {
        var clock = LocalClock.At(_monday);
        var offers = new PromoOffers(new PromoOffersSavedData(), PromoFixture.FullPool(), clock, new SequenceRandom(0.9, 0.1));

        Assert.Equal(2, offers.DailyOffers.Count);
        Assert.Single(offers.WeeklyOffers);
        Assert.Single(offers.MonthlyOffers);
        Assert.All([.. offers.DailyOffers, .. offers.WeeklyOffers, .. offers.MonthlyOffers],
            (TempOffer offer) => Assert.False(offer.IsPurchased));
        Assert.NotEqual(offers.DailyOffers[0].Config.Id, offers.DailyOffers[1].Config.Id);

        // The clock passes midnight before saving to tell the dates apart: the daily set is dated
        // with the day of saving, the other two with the day they were drawn. The time of day is
        // dropped in all three.
        clock.MoveTo(new DateTime(2026, 12, 22, 9, 0, 0));
        PromoOffersSavedData saved = offers.GetData();

        Assert.Equal(PromoFixture.FileTimeOf(new DateTime(2026, 12, 22)), saved.DailyOffers.DateCreated);
        Assert.Equal(PromoFixture.FileTimeOf(_monday.Date), saved.WeeklyOffers.DateCreated);
        Assert.Equal(PromoFixture.FileTimeOf(_monday.Date), saved.MonthlyOffers.DateCreated);
    }

    /// <summary>
    /// Each row gives the kind, the day the set was made, the load time and whether the set
    /// survives. The boundary itself belongs to the next period: 23:59 keeps a daily set, 00:00
    /// does not. A week starts on Monday, so a set made on Sunday the 27th lasts one day. The last
    /// row has the same month and day a year later, so comparing month numbers alone would wrongly
    /// keep it.
    /// </summary>
    public static TheoryData<PromoType, DateTime, DateTime, bool> SetLifetimes => new()
    {
        { PromoType.Daily, new(2026, 12, 21), new(2026, 12, 21, 23, 59, 0), true },
        { PromoType.Daily, new(2026, 12, 21), new(2026, 12, 22, 0, 0, 0), false },
        { PromoType.Weekly, new(2026, 12, 21), new(2026, 12, 27, 23, 0, 0), true },
        { PromoType.Weekly, new(2026, 12, 21), new(2026, 12, 28, 0, 0, 0), false },
        { PromoType.Weekly, new(2026, 12, 27), new(2026, 12, 28, 8, 0, 0), false },
        { PromoType.Monthly, new(2027, 1, 1), new(2027, 1, 31, 22, 0, 0), true },
        { PromoType.Monthly, new(2027, 1, 1), new(2027, 2, 1, 0, 0, 0), false },
        { PromoType.Monthly, new(2026, 1, 10), new(2027, 1, 10), false },
    };

    [Theory]
    [MemberData(nameof(SetLifetimes))]
    public void A_saved_set_is_kept_while_its_day_week_or_month_lasts(
        PromoType type, DateTime setDate, DateTime loadTime, bool kept)
    {
        // The pool has just enough configs to fill the slots, so a redraw gives the same ids again
        // and only the taken flag tells a kept set from a new one.
        List<PromoOfferConfig> pool =
            [.. PromoFixture.Configs(PromoType.Daily, 1, 2), PromoFixture.Config(PromoType.Weekly, 11), PromoFixture.Config(PromoType.Monthly, 21)];
        PromoOffersSavedData saved = PromoFixture.SavedOn(
            setDate, PromoFixture.Taken(1), PromoFixture.Taken(2), PromoFixture.Taken(11), PromoFixture.Taken(21));
        // Every saved list holds all four records; each set keeps the records of its own slots only.
        saved.WeeklyOffers.Offers = [PromoFixture.Taken(11)];
        saved.MonthlyOffers.Offers = [PromoFixture.Taken(21)];

        var offers = new PromoOffers(saved, pool, LocalClock.At(loadTime), SequenceRandom.First());

        IEnumerable<TempOffer> set = type switch
        {
            PromoType.Daily => offers.DailyOffers,
            PromoType.Weekly => offers.WeeklyOffers,
            _ => offers.MonthlyOffers,
        };
        Assert.All(set, offer => Assert.Equal(kept, offer.IsPurchased));
    }

    [Fact]
    public void A_config_found_by_id_stays_in_the_pool_so_the_missing_slot_can_draw_it_again()
    {
        DateTime today = _monday.Date;
        var saved = new PromoOffersSavedData
        {
            DailyOffers = new DailyOfferSavedData { DateCreated = PromoFixture.FileTimeOf(today), Offers = [PromoFixture.Taken(2)] },
        };

        // The draw for the second slot picks the middle entry of {1, 2, 3}.
        var offers = new PromoOffers(saved, PromoFixture.FullPool(), LocalClock.At(_monday), new SequenceRandom(0.5));

        // The restored slot uses config 2 without removing it from the pool. The draw of 0.5 over
        // three entries then gives index 1, which is 2 again; from {1, 3} it could not.
        Assert.Equal([2, 2], offers.DailyOffers.Select(offer => offer.Config.Id));
        // Both offers share one config, yet the taken flag belongs to the slot, so the newly drawn
        // one is still open.
        Assert.Equal([true, false], offers.DailyOffers.Select(offer => offer.IsPurchased));
    }

    [Fact]
    public void A_saved_id_that_no_config_carries_is_replaced_by_a_draw_keeping_its_taken_flag()
    {
        var saved = new PromoOffersSavedData
        {
            WeeklyOffers = new WeeklyOfferSavedData { DateCreated = PromoFixture.FileTimeOf(_monday.Date), Offers = [PromoFixture.Taken(99)] },
        };

        // 0.99 picks the last weekly config, 12, in place of the unknown id 99.
        var offers = new PromoOffers(saved, PromoFixture.FullPool(), LocalClock.At(_monday), new SequenceRandom(0.99));

        WeeklyOffer offer = Assert.Single(offers.WeeklyOffers);
        Assert.Equal(12, offer.Config.Id);
        // The flag survives the change of config, so removing a config does not hand the player a
        // second offer in the same week.
        Assert.True(offer.IsPurchased);
    }

    [Fact]
    public void Offers_are_sorted_by_config_id_whatever_the_drawing_order()
    {
        // 0.9 takes the last daily config, 3, and 0.0 then takes the first one left, 1. The
        // drawing order is 3, 1, so the expected 1, 3 can only come from sorting.
        var offers = new PromoOffers(new PromoOffersSavedData(), PromoFixture.FullPool(), LocalClock.At(_monday), new SequenceRandom(0.9, 0.0));

        Assert.Equal([1, 3], offers.DailyOffers.Select(offer => offer.Config.Id));
    }

    /// <summary>
    /// In the last row two saved ids are unknown and one config exists: the first slot uses it up,
    /// the second finds nothing and is left out, so one offer remains.
    /// </summary>
    public static TheoryData<string, int[], PromoOffersSavedData> ShortPools => new()
    {
        { "new game, one daily config", [1], new PromoOffersSavedData() },
        { "new game, nothing configured", [], new PromoOffersSavedData() },
        {
            "rebuild of unknown ids from one config", [1],
            new PromoOffersSavedData
            {
                DailyOffers = new DailyOfferSavedData { DateCreated = PromoFixture.FileTimeOf(_monday.Date), Offers = [PromoFixture.Taken(7), PromoFixture.Taken(8)] },
            }
        },
    };

    [Theory]
    [MemberData(nameof(ShortPools))]
    public void A_short_pool_draws_what_it_has(string situation, int[] dailyIds, PromoOffersSavedData saved)
    {
        var offers = new PromoOffers(saved, PromoFixture.Configs(PromoType.Daily, dailyIds), LocalClock.At(_monday), SequenceRandom.First());

        // Assert.True is used because it takes a message, which names the failing situation.
        Assert.True(dailyIds.Length == offers.DailyOffers.Count, situation);
        Assert.Empty(offers.WeeklyOffers);
        Assert.Empty(offers.MonthlyOffers);
        // The saved record must shrink with the set and hold no entry for a slot that stayed
        // empty.
        Assert.Equal(dailyIds.Length, offers.GetData().DailyOffers.Offers.Count);
    }

    [Fact]
    public void A_taken_offer_is_saved_taken_and_stays_taken_for_the_rest_of_its_set()
    {
        var clock = LocalClock.At(_monday);
        var offers = new PromoOffers(new PromoOffersSavedData(), PromoFixture.FullPool(), clock, SequenceRandom.First());
        int received = 0;
        offers.WeeklyOffers[0].Received += () => received++;

        offers.WeeklyOffers[0].OnBuy();
        // Three days after Monday is Thursday of the same week, so the weekly set is still valid.
        clock.Advance(TimeSpan.FromDays(3));
        // The first source drew weekly config 11; this one would draw 12, so an unwanted redraw
        // would show up as a changed id.
        var reloaded = new PromoOffers(offers.GetData(), PromoFixture.FullPool(), clock, new SequenceRandom(0.99));

        Assert.Equal(1, received);
        Assert.True(reloaded.WeeklyOffers[0].IsPurchased);
        Assert.Equal(offers.WeeklyOffers[0].Config.Id, reloaded.WeeklyOffers[0].Config.Id);
    }

    [Fact]
    public void The_countdown_ends_at_the_next_boundary_of_the_offers_kind()
    {
        var offers = new PromoOffers(new PromoOffersSavedData(), PromoFixture.FullPool(), LocalClock.At(_monday), SequenceRandom.First());

        // From Monday 21 December the ends are the next midnight, the next Monday and the first of
        // the next month, which here also crosses into a new year.
        Assert.Equal(new DateTime(2026, 12, 22), offers.DailyOffers[0].GetEndTime());
        Assert.Equal(new DateTime(2026, 12, 28), offers.WeeklyOffers[0].GetEndTime());
        Assert.Equal(new DateTime(2027, 1, 1), offers.MonthlyOffers[0].GetEndTime());
    }

    [Fact]
    public void The_no_ads_state_is_restored_and_saved_with_the_offers()
    {
        var saved = new PromoOffersSavedData { DisabledAds = new DisabledAdsData { IsPurchased = true } };

        // An empty pool is accepted, which leaves the no-ads state as the only thing restored.
        var offers = new PromoOffers(saved, [], LocalClock.At(_monday), SequenceRandom.First());

        Assert.True(offers.DisabledAds.IsPurchased);
        Assert.True(offers.GetData().DisabledAds.IsPurchased);
    }

    /// <summary>
    /// Ids must be unique across all kinds, not just within one, so a daily and a weekly config may
    /// not share 4. The second row casts a number that is no defined kind.
    /// </summary>
    public static TheoryData<PromoOfferConfig[], string> BadConfigs => new()
    {
        { [PromoFixture.Config(PromoType.Daily, 4), PromoFixture.Config(PromoType.Weekly, 4)], "field Id 4" },
        { [PromoFixture.Config((PromoType)7, 5)], "field PromoType has the unknown value 7" },
    };

    [Theory]
    [MemberData(nameof(BadConfigs))]
    public void Bad_configurations_are_named_in_the_error(PromoOfferConfig[] configs, string message)
    {
        // The error comes from the constructor, so bad configurations stop loading before any
        // offer exists.
        var error = Assert.Throws<InvalidDataException>(
            () => new PromoOffers(new PromoOffersSavedData(), configs, LocalClock.At(_monday), SequenceRandom.First()));

        Assert.Contains(message, error.Message);
    }
}
