/*
 * Checks how the ad service picks a network by priority and how it waits when none is ready. The
 * constructor builds a scene with the service, its loading overlay and three fake networks; tests
 * then switch IsReady and advance the fake clock. A request either shows an ad at once or opens
 * the overlay and polls once a second, giving up after ten polls. Payment happens only when a test
 * invokes a callback kept in Shows, which plays the part of a finished ad.
 */
using Engine;
using MavuLibrary.Ads;

namespace MavuLibrary.Tests.Services.Ads;

public sealed class AdvertisementsTests : IDisposable
{
    private readonly List<FakeAdsNetwork> _networks = [];
    private readonly ServiceStage _stage;
    private LoadingAds? _overlay;
    private int _paidFirst;
    private int _paidSecond;

    public AdvertisementsTests()
    {
        _stage = new ServiceStage(scene =>
        {
            Node root = scene.CreateNode("Advertisements");
            _overlay = root.AddComponent<LoadingAds>();
            Advertisements service = root.AddComponent<Advertisements>();
            AdsOverlays.BuildLoading(root, _overlay);
            for (int i = 0; i < 3; i++) _networks.Add(root.CreateChild("Network" + i).AddComponent<FakeAdsNetwork>());
            // Called after the overlay and all three networks exist; the order of the list is the
            // order of priority.
            service.Construct(_overlay, isTestMode: false, _networks);
        });
    }

    private static Advertisements Service => Advertisements.Instance!;

    private LoadingAds Overlay => _overlay!;

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(new[] { true, true, true }, 0)]
    [InlineData(new[] { false, true, true }, 1)]
    [InlineData(new[] { false, false, true }, 2)]
    public void The_first_ready_network_in_priority_order_shows_at_once_and_later_ones_are_not_asked(bool[] ready, int shown)
    {
        for (int i = 0; i < ready.Length; i++) _networks[i].IsReady = ready[i];

        Service.TryLoadingRewardAds(PayFirst);

        Assert.False(Overlay.IsOpen);
        for (int i = 0; i < _networks.Count; i++)
        {
            Assert.Equal(i == shown ? 1 : 0, _networks[i].Shows.Count);
            // The search stops at the first ready network. With readiness false, true, true,
            // network 0 is asked, network 1 is asked and shows, and network 2 gets no query.
            Assert.Equal(i <= shown, _networks[i].ReadyQueries > 0);
        }
        _networks[shown].Shows[0]();
        Assert.Equal(1, _paidFirst);
    }

    [Fact]
    public void Every_network_is_initialised_once_when_the_service_starts()
    {
        Assert.All(_networks, network => Assert.Equal(1, network.StartCount));
    }

    [Fact]
    public void An_ad_arriving_after_three_and_a_half_seconds_is_shown_at_the_fourth_poll_and_the_overlay_closes()
    {
        Service.TryLoadingRewardAds(PayFirst);
        Assert.True(Overlay.IsOpen);

        _stage.Seconds(3.5);
        _networks[1].IsReady = true;
        // Now 3.95 s after the request: the polls at 1, 2 and 3 s came before the ad was ready, so
        // it is still unnoticed.
        _stage.Seconds(0.45);
        Assert.Empty(_networks[1].Shows);
        Assert.True(Overlay.IsOpen);

        // Passes 4 s, where the fourth poll finds the ad.
        _stage.Seconds(0.1);
        Assert.Single(_networks[1].Shows);
        Assert.False(Overlay.IsOpen);
        Assert.False(Service.IsWaiting);
    }

    [Fact]
    public void With_no_ad_for_ten_polls_the_overlay_closes_and_nothing_is_paid()
    {
        Service.TryLoadingRewardAds(PayFirst);
        // Taken after the request, whose own immediate check also queries the network, so the
        // difference below counts polls alone.
        int queriesBefore = _networks[0].ReadyQueries;

        // Stops just short of the tenth poll at 10 s; the 0.2 s that follow cross it and end the
        // wait.
        _stage.Seconds(9.9);
        Assert.True(Overlay.IsOpen);
        _stage.Seconds(0.2);

        Assert.False(Overlay.IsOpen);
        Assert.Equal(10, _networks[0].ReadyQueries - queriesBefore);
        // An ad that becomes ready after the wait was given up must not be shown.
        _networks[0].IsReady = true;
        _stage.Seconds(3);
        Assert.Empty(_networks[0].Shows);
        Assert.Equal(0, _paidFirst);
    }

    [Fact]
    public void Closing_the_overlay_gives_up_the_wait_at_once()
    {
        Service.TryLoadingRewardAds(PayFirst);
        _stage.Seconds(2);

        _stage.Headless.Click(_stage.Headless.Get("Advertisements/LoadingAdsCanvas/Panel/Close"));
        // The network becomes ready only after the close, and the 3 s that follow would cover
        // several polls if the wait were still running.
        _networks[0].IsReady = true;
        _stage.Seconds(3);

        Assert.False(Overlay.IsOpen);
        Assert.False(Service.IsWaiting);
        Assert.Empty(_networks[0].Shows);
    }

    [Fact]
    public void A_second_request_during_a_wait_replaces_the_first_so_only_its_callback_can_be_paid()
    {
        Service.TryLoadingRewardAds(PayFirst);
        _stage.Seconds(1.5);
        Service.TryLoadingRewardAds(PaySecond);
        _stage.Seconds(1);
        _networks[2].IsReady = true;

        // Longer than one poll interval, so a first wait that was still alive would poll here as
        // well and add a show of its own, and Assert.Single would fail.
        _stage.Seconds(1.1);

        Action shown = Assert.Single(_networks[2].Shows);
        shown();
        Assert.Equal((0, 1), (_paidFirst, _paidSecond));
        Assert.False(Overlay.IsOpen);
    }

    private void PayFirst() => _paidFirst++;

    private void PaySecond() => _paidSecond++;
}
