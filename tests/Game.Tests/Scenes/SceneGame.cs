using System.Diagnostics.CodeAnalysis;
using Engine;
using Engine.Hosting;
using Engine.Logging;
using Engine.Randomness;
using Engine.UI;
using Game.Data;
using Game.Initializer;
using Game.Platform;
using Game.Tests.Harness;
using Game.UI;
using MavuLibrary.Ads;
using MavuLibrary.Ads.Simulation;
using MavuLibrary.Analytics;
using MavuLibrary.Common;
using MavuLibrary.Notification;
using MavuLibrary.UI;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.Scenes;

/// <summary>
/// The real game through the engine's headless host: the shipped content (or another content folder), the screens
/// a test plugs into the game scene, a data folder of its own holding the saved game, reminders and analytics, a fake
/// clock moved one frame at a time and seeded randoms. Unless told otherwise the one simulated ad network always
/// fills, after <see cref="AdLoadSeconds"/>, with a video of <see cref="VideoSeconds"/>. <see cref="Restart"/> is a
/// new process on the same data folder.
/// </summary>
public sealed class SceneGame : IDisposable
{
    public const double AdLoadSeconds = 1;
    public const int VideoSeconds = 3;

    public static readonly DateTimeOffset Start = new(2026, 6, 1, 9, 0, 0, TimeSpan.Zero);

    private readonly TemporaryFolder _dataFolder = new();
    private readonly IReadOnlyList<IGameSceneExtension> _screens;
    private readonly AdvertisementsSettings _ads;
    private readonly ISaveLoadSavedGame? _store;
    private readonly LaunchOptions _launch;
    private readonly bool _fileWriter;

    /// <param name="contentRoot">The content folder; the repository's shipped data by default.</param>
    /// <param name="screens">The screens plugged into the game scene; none by default.</param>
    /// <param name="savedGame">Shapes a new game's record, saved in the data folder before the start; without it the start finds no save.</param>
    /// <param name="start">The wall clock at the start; <see cref="Start"/> by default.</param>
    /// <param name="ads">The ad networks; by default one that always fills (see <see cref="NoAds"/> for none).</param>
    /// <param name="store">Makes the save store on the game's clock, for a test that watches the saves; the data folder's save file by default.</param>
    /// <param name="launch">The launch options the game starts with; none by default.</param>
    /// <param name="fileWriter">Whether the saved game and the statistics are written off the game's thread by a file writer of the process, as on a desktop.</param>
    public SceneGame(
        string? contentRoot = null,
        IReadOnlyList<IGameSceneExtension>? screens = null,
        Action<SavedData>? savedGame = null,
        DateTimeOffset? start = null,
        AdvertisementsSettings? ads = null,
        Func<TimeProvider, ISaveLoadSavedGame>? store = null,
        LaunchOptions? launch = null,
        bool fileWriter = false)
    {
        _fileWriter = fileWriter;
        ContentRoot = contentRoot ?? RepositoryContent();
        _screens = screens ?? [];
        _ads = ads ?? AlwaysFilledAds();
        Clock = new FakeTimeProvider(start ?? Start);
        _store = store?.Invoke(Clock);
        _launch = launch ?? LaunchOptions.None;
        if (savedGame is not null) WriteSave(savedGame);
        Host = NewHost();
    }

    /// <summary>No ad network: the game runs without rewarded videos.</summary>
    public static AdvertisementsSettings NoAds => new();

    public string ContentRoot { get; }

    /// <summary>The settings store, kept across restarts.</summary>
    public MemorySettings Settings { get; } = new();

    public FakeTimeProvider Clock { get; }

    public HeadlessHost Host { get; private set; }

    /// <summary>What the host and the game logged in the current process.</summary>
    public MemoryLogger Log { get; private set; } = new();

    /// <summary>The file writer of the current process, when the game was asked for one.</summary>
    public BackgroundFileWriter? Writer { get; private set; }

    /// <summary>The statistics of the current process, kept in the data folder.</summary>
    public StatisticsFile Statistics { get; private set; }

    public string DataFolder => _dataFolder.Path;

    /// <summary>The analytics file of the data folder.</summary>
    public string AnalyticsFile => Path.Combine(DataFolder, JsonLinesAnalytics.FileName);

    public GameInfo GameInfo => Holder.GameInfo!;

    public GameInfoHolder Holder => Host.Get(GameInfoHolder.NodeName).GetComponent<GameInfoHolder>()!;

    public CraftResourceWindow Window => Host.Get(ScenePaths.Window).GetComponent<CraftResourceWindow>()!;

    /// <summary>Runs the start scene until the game scene is up, then one frame of it.</summary>
    public void StartToGameScene(int maxFrames = 600)
    {
        Host.LoadScene(GameScenes.StartIndex);
        Host.RunUntil(() => Host.Scenes.ActiveScene.BuildIndex == GameScenes.GameIndex, maxFrames, "the game scene");
        Host.RunFrame();
    }

    /// <summary>Presses back until no window is open, as a player dismisses what the start opened.</summary>
    public void CloseStartupWindows()
    {
        while (WindowActivity.Instance is { Windows.Count: > 0 })
        {
            Host.PressBack();
            Host.RunSeconds(0.6);
        }
    }

    /// <summary>Writes a saved game past the tutorial, as a player who finished it and closed the game would leave it.</summary>
    public void SaveFinishedTutorial()
    {
        GameInfo state = CreateGameInfo();
        state.Load();
        state.StateTutorial.CompleteTutorial();
        state.Save();
    }

    /// <summary>Taps a factory on the map and waits until its window has finished opening.</summary>
    public void OpenFactory(int id)
    {
        Host.Click(Host.Get(ScenePaths.Factory(id)));
        Host.RunSeconds(0.4);
    }

    public bool IsShown(string path) => Host.Find(path) is { ActiveInHierarchy: true };

    /// <summary>Clicks a control in one frame.</summary>
    public void Click(string path) => Host.Click(Host.Get(path));

    /// <summary>Clicks a control and lets a window's animation finish.</summary>
    public void ClickAndWait(string path)
    {
        Click(path);
        Host.RunSeconds(0.6);
    }

    public string LabelText(string path) => Host.Get(path).GetComponent<Label>()!.PlainText;

    /// <summary>Moves the wall clock on, as time passing outside the frames would, then runs two frames.</summary>
    public void Wait(TimeSpan time)
    {
        Clock.Advance(time);
        Host.RunFrames(2);
    }

    /// <summary>The first component of <typeparamref name="T"/> in the game scene, shown or not.</summary>
    public T Find<T>() where T : class
    {
        foreach (Node root in Host.Scenes.ActiveScene.RootNodes)
        {
            if (root.GetComponentInChildren<T>(includeInactive: true) is { } found) return found;
        }
        throw new InvalidOperationException($"No {typeof(T).Name} in the game scene");
    }

    /// <summary>The node called <paramref name="name"/> under the screen canvas.</summary>
    public Node Named(string name) => FindNamed(Host.Get("Canvas"), name) ?? throw new InvalidOperationException($"No node '{name}' on the main screen");

    /// <summary>Closes this process (the game quits and saves) and starts a new one on the same data folder.</summary>
    public void Restart()
    {
        Host.Close();
        Writer?.Dispose();
        Host = NewHost();
    }

    public void Dispose()
    {
        if (!Host.Host.HasQuit) Host.Close();
        Writer?.Dispose();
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

    private void WriteSave(Action<SavedData> shape)
    {
        SavedData saved = new StartingSavedData(Clock).GetData();
        shape(saved);
        SaveStore().Save(saved);
    }

    private ISaveLoadSavedGame SaveStore()
    {
        if (_store is not null) return _store;
        FileSavedGame files = new(
            DataFolder, FileSavedGame.DefaultFileName, new AesEncryption(SaveEncryptionSettings.Default), new StartingSavedData(Clock), Clock, Log);
        return Writer is null ? files : new BackgroundSavedGame(files, Writer, Log);
    }

    private GameInfo CreateGameInfo() => new(new GameInfoLoader(new JsonGameConfigs(ContentRoot), Clock, new RandomSource(7)), SaveStore);

    [MemberNotNull(nameof(Statistics))]
    private HeadlessHost NewHost()
    {
        Log = new MemoryLogger();
        Writer = _fileWriter ? new BackgroundFileWriter() : null;
        Statistics = new StatisticsFile(DataFolder, Log, Clock, Writer);
        HeadlessHost host = new(Clock, Clock.Advance, new HeadlessHostOptions { Host = new GameHostOptions { Log = Log } });
        GameContext context = new()
        {
            Clock = Clock,
            Logger = Log,
            Texts = new ContentTextResources(ContentRoot),
            Settings = Settings,
            ContentRoot = ContentRoot,
            Icons = IconGlyphs.Load(ContentRoot, Log),
            Random = new SeededRandom(5),
            Ads = _ads,
            Notifications = new DesktopNotificationScheduler(DataFolder, Clock, Log),
            Analytics = new JsonLinesAnalytics(DataFolder, Clock, Log),
            Writer = Writer,
            Statistics = Statistics,
            Launch = _launch,
            CreateGameInfo = CreateGameInfo,
        };
        GameScenes.Register(host.Scenes, context, _screens);
        return host;
    }

    private static Node? FindNamed(Node node, string name)
    {
        if (node.Name == name) return node;
        foreach (Node child in node.Children)
        {
            if (FindNamed(child, name) is { } found) return found;
        }
        return null;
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
