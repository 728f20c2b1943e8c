using Engine;
using Engine.Hosting;
using Engine.Randomness;
using Engine.UI;
using Game.Initializer;
using Game.Platform;
using Game.Tests.Harness;
using Game.UI;
using MavuLibrary.Ads;
using MavuLibrary.Ads.Simulation;
using MavuLibrary.Analytics;
using MavuLibrary.Common;
using MavuLibrary.Notification;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.Scenes;

/// <summary>
/// The real game through the engine's headless host: the shipped content, a data folder of its own, a fake clock
/// moved one frame at a time and a seeded random source. The process's services keep their files (reminders,
/// analytics) in the data folder; the one simulated ad network always fills, after <see cref="AdLoadSeconds"/>, with
/// a video of <see cref="VideoSeconds"/>. <see cref="Restart"/> is a new process on the same data folder.
/// </summary>
public sealed class SceneGame : IDisposable
{
    public const double AdLoadSeconds = 1;
    public const int VideoSeconds = 3;

    public static readonly DateTimeOffset Start = new(2026, 6, 1, 9, 0, 0, TimeSpan.Zero);

    private readonly TemporaryFolder _dataFolder = new();
    private readonly IReadOnlyList<IGameSceneExtension> _screens;

    /// <param name="screens">The screens plugged into the game scene; none by default.</param>
    public SceneGame(string? contentRoot = null, IReadOnlyList<IGameSceneExtension>? screens = null)
    {
        ContentRoot = contentRoot ?? RepositoryContent();
        _screens = screens ?? [];
        Clock = new FakeTimeProvider(Start);
        Host = NewHost();
    }

    public string ContentRoot { get; }

    /// <summary>The settings store, kept across restarts.</summary>
    public MemorySettings Settings { get; } = new();

    public FakeTimeProvider Clock { get; }

    public HeadlessHost Host { get; private set; }

    public string DataFolder => _dataFolder.Path;

    /// <summary>The analytics file of the data folder.</summary>
    public string AnalyticsFile => Path.Combine(DataFolder, JsonLinesAnalytics.FileName);

    public GameInfo GameInfo => Holder.GameInfo!;

    public GameInfoHolder Holder => Host.Get(GameInfoHolder.NodeName).GetComponent<GameInfoHolder>()!;

    /// <summary>Runs the start scene until the game scene is up.</summary>
    public void StartToGameScene(int maxFrames = 600)
    {
        Host.LoadScene(GameScenes.StartIndex);
        Host.RunUntil(() => Host.Scenes.ActiveScene.BuildIndex == GameScenes.GameIndex, maxFrames, "the game scene");
        Host.RunFrame();
    }

    public CraftResourceWindow Window => Host.Get(ScenePaths.Window).GetComponent<CraftResourceWindow>()!;

    /// <summary>Taps a factory on the map and waits until its window has finished opening.</summary>
    public void OpenFactory(int id)
    {
        Host.Click(Host.Get(ScenePaths.Factory(id)));
        Host.RunSeconds(0.4);
    }

    public string LabelText(string path) => Host.Get(path).GetComponent<Label>()!.PlainText;

    /// <summary>Closes this process (the game quits and saves) and starts a new one on the same data folder.</summary>
    public void Restart()
    {
        Host.Close();
        Host = NewHost();
    }

    public void Dispose()
    {
        if (!Host.Host.HasQuit) Host.Close();
        _dataFolder.Dispose();
    }

    public static string RepositoryContent()
    {
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Smokestack.sln"))) return Path.Combine(folder.FullName, "data");
        }
        throw new InvalidOperationException("The repository's data folder was not found above " + AppContext.BaseDirectory);
    }

    private HeadlessHost NewHost()
    {
        Singletons.ResetQuitting();
        Engine.Logging.MemoryLog log = new();
        HeadlessHost host = new(Clock, Clock.Advance, new HeadlessHostOptions { Host = new GameHostOptions { Log = log } });
        RecordingLogger logger = new();
        GameContext context = new()
        {
            Clock = Clock,
            Logger = logger,
            Texts = new ContentTextResources(ContentRoot),
            Settings = Settings,
            ContentRoot = ContentRoot,
            Icons = IconGlyphs.Load(ContentRoot, logger),
            Random = new SeededRandom(5),
            Ads = AlwaysFilledAds(),
            Notifications = new DesktopNotificationScheduler(DataFolder, Clock, log),
            Analytics = new JsonLinesAnalytics(DataFolder, Clock, log),
            CreateGameInfo = () => GameStartup.CreateGameInfo(ContentRoot, DataFolder, SaveEncryptionSettings.Default, Clock, new RandomSource(7), logger),
        };
        GameScenes.Register(host.Scenes, context, _screens);
        return host;
    }

    private static AdvertisementsSettings AlwaysFilledAds() => new()
    {
        Priority = ["C"],
        NetworkC = new AdsNetworkCSettings
        {
            GameId = "game",
            PlacementId = "rewarded",
            Simulation = new SimulatedNetworkSettings { FillRate = 1, LatencySeconds = AdLoadSeconds, VideoSeconds = VideoSeconds },
        },
    };
}
