/*
 * Checks how the activator joins three sources: the no-ads purchase decides whether ads are in
 * use, and the ad and free buttons both lead to its one Purchased event. Stub buttons pay on
 * demand, so the tests can count what the activator passes on and who is still subscribed.
 */
using Game.Ads;
using Game.Data;

namespace Game.Tests.Ads;

public class AdsActivatorTests
{
    [Fact]
    public void With_no_ads_taken_the_ad_button_is_not_offered_and_a_free_press_pays()
    {
        var freeButton = new StubPurchase();
        using var activator = new AdsActivator(new DisabledAds(new DisabledAdsData { IsPurchased = true }), new StubPurchase(), freeButton);
        int paid = 0;
        activator.Purchased += () => paid++;

        freeButton.Pay();

        Assert.False(activator.AreAdsInUse);
        Assert.Equal(1, paid);
    }

    /// <summary>
    /// The purchase is reported twice but the list holds a single false: the event follows a change
    /// of state, not each call.
    /// </summary>
    [Fact]
    public void Taking_no_ads_while_a_reward_screen_is_open_switches_it_at_once()
    {
        var disabledAds = new DisabledAds(new DisabledAdsData());
        using var activator = new AdsActivator(disabledAds, new StubPurchase(), new StubPurchase());
        List<bool> switched = [];
        activator.AdsInUseChanged += switched.Add;
        Assert.True(activator.AreAdsInUse);

        disabledAds.OnPurchase();
        disabledAds.OnPurchase();

        Assert.False(activator.AreAdsInUse);
        Assert.Equal([false], switched);
        Assert.True(disabledAds.GetData().IsPurchased);
    }

    /// <summary>
    /// One payment gets through before Dispose and neither button's does after it. The subscriber
    /// counts also show that the buttons, which may outlive the activator, hold no handler of it.
    /// </summary>
    [Fact]
    public void A_disposed_activator_no_longer_hears_its_sources()
    {
        var adsButton = new StubPurchase();
        var freeButton = new StubPurchase();
        var activator = new AdsActivator(new DisabledAds(new DisabledAdsData()), adsButton, freeButton);
        int paid = 0;
        activator.Purchased += () => paid++;
        adsButton.Pay();

        activator.Dispose();
        adsButton.Pay();
        freeButton.Pay();

        Assert.Equal(1, paid);
        Assert.Equal((0, 0), (adsButton.Subscribers, freeButton.Subscribers));
    }
}
