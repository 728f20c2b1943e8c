/*
 * Checks how a paid ad sets a booster's end time, using a clock that moves only when the test
 * advances it.
 */
using Game.Ads;
using Game.Tests.Offers;

namespace Game.Tests.Ads;

public class AdsBoosterTimeTests
{
    /// <summary>
    /// The booster ended at 10:05 and the clock stands at 11:00, so 30 minutes count from now and
    /// give 11:30, not 10:35.
    /// </summary>
    [Fact]
    public void A_booster_whose_end_has_passed_runs_for_exactly_the_reward_time_from_now()
    {
        var clock = LocalClock.At(2026, 12, 23, 10, 0);
        var booster = new TemporeryBooster(2, TimeSpan.FromMinutes(5), clock);
        clock.Advance(TimeSpan.FromHours(1));
        var ad = new StubPurchase();
        using var reward = new AdsBoosterTime(ad, booster, minutes: 30);

        ad.Pay();

        Assert.Equal(new DateTime(2026, 12, 23, 11, 30, 0), booster.EndTime);
        Assert.True(booster.IsActive);
    }

    /// <summary>
    /// While the booster runs, each reward is added to its end: 10:10 plus twice 30 minutes is
    /// 11:10.
    /// </summary>
    [Fact]
    public void A_second_reward_while_running_lengthens_the_remaining_time()
    {
        var clock = LocalClock.At(2026, 12, 23, 10, 0);
        var booster = new TemporeryBooster(2, TimeSpan.FromMinutes(10), clock);
        var ad = new StubPurchase();
        using var reward = new AdsBoosterTime(ad, booster, minutes: 30);

        ad.Pay();
        ad.Pay();

        Assert.Equal(new DateTime(2026, 12, 23, 11, 10, 0), booster.EndTime);
    }
}
