/*
 * Builds the small game that the shop tests drive. The constructor loads the game state and then
 * the scene, which runs Build and fills Screens, so a test can use the screens as soon as it has
 * the object. Tests act through Click and OpenShop, let time pass with Host.RunSeconds, and read
 * nodes, GameInfo or the window's opened addresses. Dispose must run at the end to release the
 * localization and the model.
 */
using System.Numerics;
using Engine;
using Engine.Hosting;
using Engine.Logging;
using Engine.Randomness;
using Game.Data;
using Game.Initializer;
using Game.Platform;
using Game.Tests.Harness;
using Game.Tests.ProgressionUi;
using Game.UI;
using MavuLibrary.Ads;
using MavuLibrary.Ads.Simulation;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.ShopUi;

/// <summary>
/// A headless host whose one scene holds the main screen's and windows' canvases with every screen of the shop
/// builder, the booster expiry and (optionally) the ad service with one simulated network that always fills:
/// 1 second to load, 4 seconds of video. The game state is the test chain on the host's fake clock.
/// </summary>
public sealed class ShopUiScene : IDisposable
{
    public const string Windows = "Windows/SafeArea/Root";
    public const string Screen = "Canvas/SafeArea/Root";
    public const string ShopWindow = Windows + "/ShopWindow";
    public const string Sets = ShopWindow + "/Panel/Content/List/Sets";
    public const int VideoSeconds = 4;

    private readonly Localization? _localization;
    private readonly bool _withAds;

    public ShopUiScene(SavedData? saved = null, bool withAds = false, string? url = null)
    {
        _localization = TestLocalization.Start();
        _withAds = withAds;
        // A null url keeps the default page. Water and bread are the listed factories that the
        // rating tests build.
        Rating = RateGameSettings.Default with { Url = url ?? RateGameSettings.Default.Url, TriggerFactories = [Economy.TestConfigs.WaterId, Economy.TestConfigs.BreadId] };
        Clock = new FakeTimeProvider(GameHarness.DefaultStart);
        Store = new MemorySavedGame(Clock, saved);
        GameInfo = new GameInfo(new GameInfoLoader(new ShopTestConfigs(), Clock, new RandomSource(7)), () => Store);
        // Has to come before LoadScene, because Build hands this state to the model and the
        // screens.
        GameInfo.Load();
        // The host advances the same clock that the game reads, so RunSeconds also moves offers,
        // boosters and waiting times.
        Host = new HeadlessHost(Clock, Clock.Advance, new HeadlessHostOptions { ScreenSize = new Vector2(1097, 2560) });
        Host.Scenes.Register(0, "Shop", Build);
        Host.LoadScene(0);
    }

    public FakeTimeProvider Clock { get; }

    public MemorySavedGame Store { get; }

    public GameInfo GameInfo { get; }

    public HeadlessHost Host { get; }

    private GameSceneModel? _model;

    public ShopScreens Screens { get; private set; } = null!;

    /// <summary>
    /// Set by an initializer, which runs before the constructor body, so it is ready when Build
    /// passes it to the store page.
    /// </summary>
    public MemoryLogger Logger { get; } = new();

    public RateGameSettings Rating { get; }

    /// <summary>
    /// False for a node that does not exist, as well as for one hidden by itself or by a parent. A
    /// mistyped path therefore also gives false.
    /// </summary>
    public bool IsShown(string path) => Host.Find(path) is { ActiveInHierarchy: true };

    public void Click(string path) => Host.Click(Host.Get(path));

    public void Click(Component component) => Host.Click(component.Node);

    public void OpenShop()
    {
        Host.Click(Screens.ShopButton.Node);
        Host.RunSeconds(0.5);
    }

    public void Dispose()
    {
        // Some tests close the host themselves. The scene goes first because its components still
        // use the localization and the model.
        if (!Host.Host.HasQuit) Host.Close();
        _localization?.Release();
        _model?.Dispose();
    }

    private void Build(Engine.Scenes.Scene scene)
    {
        if (_withAds) AdvertisementsBuilder.Build(scene, AdSettings(), new SeededRandom(3));
        Node screen = KitScreen.Canvas(scene, "Canvas");
        // The higher sort order puts windows above the main screen.
        Node windows = KitScreen.Canvas(scene, "Windows", sortOrder: 10);
        Node systems = scene.CreateNode("Systems");
        _model = new GameSceneModel(GameInfo, Clock);
        systems.AddComponent<GameSceneFrame>().Construct(_model);
        systems.AddComponent<WindowActivity>().Construct(new TutorialState(GameInfo.StateTutorial));

        Screens = ShopScreensBuilder.Build(screen, windows, new IconGlyphs(), Rating);
        // Addresses go to the headless window, which records them for the tests to read.
        StorePage storePage = new(Host.Window.OpenUrl, Logger);
        Screens.Construct(GameInfo, new RewardCalculator(GameInfo), new RewardAccrual(GameInfo), ShopTestConfigs.OfferSets, storePage, Clock);
    }

    /// <summary>
    /// Used only when a test asks for ads. A fill rate of 1 makes each load succeed.
    /// </summary>
    private static AdvertisementsSettings AdSettings() => new()
    {
        Priority = ["A"],
        NetworkA = new AdsNetworkASettings
        {
            UnitIds = ["unit-a"],
            Simulation = new SimulatedNetworkSettings { FillRate = 1, LatencySeconds = 1, VideoSeconds = VideoSeconds },
        },
    };
}
