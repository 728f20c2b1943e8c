/*
 * Runs the ad service with its simulated networks, from loading through the video to the reward,
 * and checks unit ids and a bad priority list. Start builds the stage from settings, and the
 * Settle helpers then run frames. Network answers can come from a worker thread, so SettleFrame
 * waits for that worker after running a frame, and whatever it queued for the main thread runs in
 * a later frame. The worker-thread test runs bare frames instead, to look at the moment between
 * the two.
 */
using Engine.Randomness;
using MavuLibrary.Ads;
using MavuLibrary.Ads.Simulation;
using Mavu.Ads;


namespace MavuLibrary.Tests.Services.Ads;

public sealed class SimulatedNetworksTests : IDisposable
{
    /// <summary>
    /// With a FillRate of 1 loads succeed, after one second, and the video lasts three. Tests that
    /// need a failing or slow network change a copy through with, leaving this shared instance
    /// alone.
    /// </summary>
    private static readonly SimulatedNetworkSettings _alwaysFills = new() { FillRate = 1, LatencySeconds = 1, VideoSeconds = 3 };
    /// <summary>
    /// Stays null when Start throws, so Dispose has to allow for it.
    /// </summary>
    private ServiceStage? _stage;
    private int _paid;
    private int _paidOnThread;

    public void Dispose() => _stage?.Dispose();

    [Theory]
    [InlineData("A", false, 1)]
    [InlineData("A", true, 0)]
    [InlineData("B", false, 1)]
    [InlineData("B", true, 0)]
    [InlineData("C", false, 1)]
    [InlineData("C", true, 0)]
    public void A_video_watched_to_the_end_pays_once_and_one_closed_early_pays_nothing(string network, bool closeEarly, int paid)
    {
        Start(new AdvertisementsSettings { Priority = [network], NetworkA = UnitsA(), NetworkB = UnitsB(), NetworkC = PlacementC() });
        // Lets the load latency pass first; a request made before an ad is ready would not start a
        // video at once.
        SettleUntil(() => Service.IsReadyRewardAds());

        Service.TryLoadingRewardAds(Pay);
        Assert.True(Video.IsPlaying);
        if (closeEarly)
        {
            // One second into a three-second video, so the close comes well before its end.
            Settle(1);
            _stage!.Headless.Click(_stage.Headless.Get("Advertisements/Simulation/AdVideoCanvas/Close"));
        }
        SettleUntil(() => !Video.IsPlaying);
        // A reward may still be queued when the video stops. These 30 frames let it arrive, and in
        // the closed-early cases give a wrong payment time to show up.
        Settle(0.5);

        Assert.Equal(paid, _paid);
        // After either outcome the network has to load another ad and become ready again.
        SettleUntil(() => Service.IsReadyRewardAds());
    }

    [Fact]
    public void Network_b_answers_on_its_worker_thread_and_the_reward_is_paid_on_the_main_thread_in_the_next_frame()
    {
        Start(new AdvertisementsSettings { Priority = ["B"], NetworkB = UnitsB() });
        SettleUntil(() => Service.IsReadyRewardAds());
        Service.TryLoadingRewardAds(Pay);
        SimulatedAdsDevice device = _stage!.Headless.Get("Advertisements/Simulation").GetComponent<SimulatedAdsDevice>()!;
        MainThreadQueue mainThread = _stage.Headless.Get("Advertisements").GetComponent<MainThreadDispatcher>()!.Queue;

        while (Video.IsPlaying) _stage.Headless.RunFrame();
        // The loop above runs bare frames, so the worker's last answer may still be under way.
        // Waiting here lets it queue the reward without running a frame that would pay it, hence
        // zero paid and a non-empty queue below.
        device.Worker.WaitUntilIdle();

        Assert.Equal(0, _paid);
        Assert.True(mainThread.PendingCount > 0);
        Assert.NotEqual(Environment.CurrentManagedThreadId, device.Worker.ThreadId);
        _stage.Headless.RunFrame();
        Assert.Equal(1, _paid);
        Assert.Equal(Environment.CurrentManagedThreadId, _paidOnThread);
    }

    [Fact]
    public void In_test_mode_network_c_answers_ready_right_after_its_first_load_request()
    {
        Start(new AdvertisementsSettings
        {
            IsTestMode = true,
            Priority = ["C"],
            NetworkC = PlacementC() with { Simulation = _alwaysFills with { LatencySeconds = 30 } },
        });

        // No frames are run after the start and the simulated load takes 30 s, so this answer
        // cannot come from a finished load.
        Assert.True(Service.IsReadyRewardAds());
    }

    [Fact]
    public void Units_in_priority_order_use_the_test_unit_id_in_test_mode()
    {
        Start(new AdvertisementsSettings { IsTestMode = true, Priority = ["A"], NetworkA = UnitsA() });

        RewardAdsAByPriority units = _stage!.Headless.Get("Advertisements/NetworkA").GetComponent<RewardAdsAByPriority>()!;
        // Two unit ids are configured, so two units are still built, but in test mode both carry
        // the test id.
        Assert.Equal(["test-a", "test-a"], units.Units.Select(unit => unit.AdUnitId));
    }

    [Fact]
    public void A_unit_whose_load_failed_starts_a_new_load_on_the_next_readiness_query()
    {
        // A FillRate of 0 makes the load fail once its one second of latency is over.
        Start(new AdvertisementsSettings { Priority = ["A"], NetworkA = UnitsA() with { Simulation = _alwaysFills with { FillRate = 0 } } });
        RewardAdsA first = _stage!.Headless.Get("Advertisements/NetworkA").GetComponent<RewardAdsAByPriority>()!.Units[0];
        Settle(1.1);
        Assert.Equal(TypeLoadingAds.Error, first.TypeLoadingAds);

        // The query answers false but also has an effect: it moves the failed unit from Error to
        // Loading.
        Assert.False(Service.IsReadyRewardAds());

        Assert.Equal(TypeLoadingAds.Loading, first.TypeLoadingAds);
    }

    [Fact]
    public void A_priority_naming_an_unknown_network_is_refused_with_its_name()
    {
        // The exception comes out of building the scene, so it reaches the test through Start. A
        // is valid and configured, which leaves D as the name to report.
        ArgumentException error = Assert.Throws<ArgumentException>(() =>
            Start(new AdvertisementsSettings { Priority = ["A", "D"], NetworkA = UnitsA() }));

        Assert.Contains("'D'", error.Message);
    }

    private static Advertisements Service => Advertisements.Instance!;

    /// <summary>
    /// Looked up in the current stage on each use, so it works only after Start.
    /// </summary>
    private SimulatedVideoPlayer Video => _stage!.Headless.Get("Advertisements/Simulation").GetComponent<SimulatedVideoPlayer>()!;

    private static AdsNetworkASettings UnitsA() => new() { UnitIds = ["a-1", "a-2"], TestUnitId = "test-a", Simulation = _alwaysFills };

    private static AdsNetworkBSettings UnitsB() => new() { UnitIds = ["b-1"], TestUnitId = "test-b", Keyword = "game", Simulation = _alwaysFills };

    private static AdsNetworkCSettings PlacementC() => new() { GameId = "game-c", PlacementId = "rewarded", Simulation = _alwaysFills };

    /// <summary>
    /// The fixed seed makes the random draws repeat from run to run.
    /// </summary>
    private void Start(AdvertisementsSettings settings) =>
        _stage = new ServiceStage(scene => AdvertisementsBuilder.Build(scene, settings, new SeededRandom(7)));

    private void Pay()
    {
        _paid++;
        // Kept so that a test can compare the paying thread with its own.
        _paidOnThread = Environment.CurrentManagedThreadId;
    }

    /// <summary>Runs frames, letting the worker thread finish its answers after each one.</summary>
    private void Settle(double seconds)
    {
        // Frames last 1/60 s and a part of a frame is rounded up: 0.5 s gives 30 frames.
        int frames = (int)Math.Ceiling(seconds * 60);
        for (int i = 0; i < frames; i++) SettleFrame();
    }

    /// <summary>
    /// The condition is tested before a frame is run, so one that already holds costs nothing. The
    /// default limit of 600 frames is 10 s of game time, and the check after the loop still counts
    /// the result of the last frame.
    /// </summary>
    private void SettleUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (int frame = 0; frame < maxFrames; frame++)
        {
            if (condition()) return;
            SettleFrame();
        }
        Assert.True(condition(), $"not reached within {maxFrames} frames");
    }

    private void SettleFrame()
    {
        _stage!.Headless.RunFrame();
        // Waiting after the frame means that answers started in it are complete before the next
        // one begins.
        _stage.Headless.Get("Advertisements/Simulation").GetComponent<SimulatedAdsDevice>()!.Worker.WaitUntilIdle();
    }
}
