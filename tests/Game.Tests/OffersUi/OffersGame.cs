using Engine.Hosting;
using Engine.Logging;
using Engine.Randomness;
using Engine.UI;
using Game.Data;
using Game.Initializer;
using Game.Platform;
using Game.Tests.Harness;
using Game.Tests.Scenes;
using Game.Tests.Services.Analytics;
using Game.Tests.Services.Fakes;
using Game.UI;
using MavuLibrary.Ads;
using MavuLibrary.Common;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.OffersUi;

/// <summary>
/// The real game with the reward screens plugged in, through the headless host: the shipped content, a saved game
/// in memory that a test may shape before the start, a fake clock and seeded randoms.
/// </summary>
public sealed class OffersGame : IDisposable
{
    public const string Screen = "Canvas/SafeArea/Root";
    public const string Windows = "Windows/SafeArea/Root";
    public const string Buttons = Screen + "/" + MainScreenButton.ColumnName;
    public const string OfferIcon = Buttons + "/OfferIcon";
    public const string OfferWindow = Windows + "/OfferWindow";
    public const string OfferTake = OfferWindow + "/Panel/Content/Take";
    public const string PurchasedWindow = Windows + "/PurchasedOfferWindow";
    public const string CalendarButton = Buttons + "/CalendarButton";
    public const string CalendarWindow = Windows + "/FreeCalendarWindow";
    public const string Collect = CalendarWindow + "/Panel/Content/Collect/CollectButton";
    public const string CalendarRewardWindow = Windows + "/FreeCalendarRewardWindow";
    public const string CalendarFree = CalendarRewardWindow + "/Panel/Content/Double/Free";
    public const string CalendarAd = CalendarRewardWindow + "/Panel/Content/Double/Ad";
    public const string CalendarOk = CalendarRewardWindow + "/Panel/Content/Ok";
    public const string ChestButton = Buttons + "/ChestButton";
    public const string ChestWindow = Windows + "/FreeOfferWindow";
    public const string ChestFree = ChestWindow + "/Panel/Content/Open/Free";
    public const string OfflineWindow = Windows + "/OfflineEarningsWindow";

    public static readonly DateTimeOffset Start = new(2026, 6, 1, 9, 0, 0, TimeSpan.Zero);

    private readonly string _content = SceneGame.RepositoryContent();
    private readonly MemorySavedGame _store;

    /// <param name="shape">Changes the saved game that the start loads; without it the start is a new game.</param>
    /// <param name="withShippedScreens">Plugs in the other screens of a shipped build first, as the launch does.</param>
    /// <param name="withAds">Runs the rewarded-ads service over a simulated network in the game scene.</param>
    public OffersGame(Action<SavedData>? shape = null, DateTimeOffset? start = null, bool withShippedScreens = false, bool withAds = false)
    {
        Clock = new FakeTimeProvider(start ?? Start);
        SavedData saved = new StartingSavedData(Clock).GetData();
        shape?.Invoke(saved);
        _store = new MemorySavedGame(Clock, saved);
        Host = TestGameContext.NewHost(Clock);
        MemoryLogger logger = new();
        GameContext context = TestGameContext.Create(Clock, _content, () => new GameInfo(new GameInfoLoader(new JsonGameConfigs(_content), Clock, new RandomSource(7)), () => _store), logger, withAds ? SimulatedAds.Settings() : new AdvertisementsSettings());
        List<IGameSceneExtension> screens = withShippedScreens ? [new ListsSceneExtension(), new ProgressionSceneExtension()] : [];
        screens.Add(new OffersSceneExtension(new RandomSource(11)));
        GameScenes.Register(Host.Scenes, context, screens);
    }

    public FakeTimeProvider Clock { get; }

    public HeadlessHost Host { get; }

    public GameInfo GameInfo => Host.Get(GameInfoHolder.NodeName).GetComponent<GameInfoHolder>()!.GameInfo!;

    public void StartToGameScene()
    {
        Host.LoadScene(GameScenes.StartIndex);
        Host.RunUntil(() => Host.Scenes.ActiveScene.BuildIndex == GameScenes.GameIndex, 600, "the game scene");
        Host.RunFrame();
    }

    public bool IsShown(string path) => Host.Find(path) is { ActiveInHierarchy: true };

    /// <summary>Clicks a control and lets a window's animation finish.</summary>
    public void Click(string path)
    {
        Host.Click(Host.Get(path));
        Host.RunSeconds(0.6);
    }

    public string Text(string path) => Host.Get(path).GetComponent<Label>()!.PlainText;

    /// <summary>Moves the wall clock on, as time passing outside the frames would.</summary>
    public void Wait(TimeSpan time)
    {
        Clock.Advance(time);
        Host.RunFrames(2);
    }

    public void Dispose()
    {
        if (!Host.Host.HasQuit) Host.Close();
    }
}
