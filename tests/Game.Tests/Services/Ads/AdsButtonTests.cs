/*
 * Runs a rewarded-ad button against a simulated network on a fake clock and counts the payouts.
 * The constructor builds a scene with the ad services and one button whose Purchased event raises
 * _purchased; the tests then click, run time forward and look at the loading and video overlays.
 * The waits follow from the settings: an ad is loaded after 2.5 seconds and its video lasts 4.
 */
using Engine;
using Engine.Hosting;
using Engine.Randomness;
using Engine.UI;
using Game.Ads;
using MavuLibrary.Ads;
using MavuLibrary.Ads.Simulation;
using MavuLibrary.UI;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.Services.Ads;

public sealed class AdsButtonTests : IDisposable
{
    private readonly FakeTimeProvider _clock = new(new DateTimeOffset(2026, 6, 1, 9, 0, 0, TimeSpan.Zero));
    private readonly HeadlessHost _headless;
    private AdsButton? _adsButton;
    private int _purchased;

    public AdsButtonTests()
    {
        AdvertisementsSettings settings = new()
        {
            Priority = ["A"],
            NetworkA = new AdsNetworkASettings
            {
                UnitIds = ["unit-a"],
                Simulation = new SimulatedNetworkSettings { FillRate = 1, LatencySeconds = 2.5, VideoSeconds = 4 },
            },
        };
        // The host moves the same clock it reads, so RunSeconds carries latency and video time
        // forward without real waiting.
        _headless = new HeadlessHost(_clock, _clock.Advance);
        _headless.Scenes.Register(0, "Game", scene =>
        {
            AdvertisementsBuilder.Build(scene, settings, new SeededRandom(3));
            Node root = KitScreen.Canvas(scene, "Canvas");
            Button button = KitControls.Button(root, "WatchAd", "ads.watch").Place(new(0.5f), new(600, 160));
            _adsButton = button.Node.AddComponent<AdsButton>();
            _adsButton.Purchased += () => _purchased++;
        });
        _headless.LoadScene(0);
    }

    public void Dispose()
    {
        if (!_headless.Host.HasQuit) _headless.Close();
    }

    [Fact]
    public void A_press_before_an_ad_is_loaded_waits_shows_the_video_and_pays_once_it_was_watched()
    {
        _headless.Click(_headless.Get("Canvas/SafeArea/Root/WatchAd"));
        Assert.True(LoadingOverlay.ActiveSelf);

        // The press came before the 2.5 second latency was over. By 3.1 seconds the loading
        // overlay has given way to the video, and 4.1 more seconds outlast its 4.
        _headless.RunSeconds(3.1);
        Assert.False(LoadingOverlay.ActiveSelf);
        Assert.True(VideoOverlay.ActiveSelf);
        Assert.Equal(0, _purchased);

        _headless.RunSeconds(4.1);
        Assert.False(VideoOverlay.ActiveSelf);
        Assert.Equal(1, _purchased);
    }

    [Fact]
    public void Closing_the_video_early_pays_nothing()
    {
        // Past the latency, so the press finds a loaded ad and the video starts without waiting.
        // It is closed about one second in, and the 5 seconds after that would reveal a late
        // payout.
        _headless.RunSeconds(2.6);
        _headless.Click(_headless.Get("Canvas/SafeArea/Root/WatchAd"));
        _headless.RunSeconds(1);

        _headless.Click(_headless.Get("Advertisements/Simulation/AdVideoCanvas/Close"));
        _headless.RunSeconds(5);

        Assert.Equal(0, _purchased);
    }

    private Node LoadingOverlay => _headless.Get("Advertisements/LoadingAdsCanvas");

    private Node VideoOverlay => _headless.Get("Advertisements/Simulation/AdVideoCanvas");
}
