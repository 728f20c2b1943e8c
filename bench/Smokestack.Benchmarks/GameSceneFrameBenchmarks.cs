using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Logging;
using Engine.Randomness;
using Engine.Storage;
using Game;
using Game.Ads;
using Game.Initializer;
using Game.Platform;
using MavuLibrary.Analytics;
using MavuLibrary.Common;
using MavuLibrary.Notification;
using Microsoft.Extensions.Time.Testing;

namespace Smokestack.Benchmarks;

/// <summary>
/// One whole headless frame of the shipped game scene (input, updates, routines, tweens, layout, draw list) with
/// every factory built and producing, on the map and with a factory window open. Saves and statistics are written off
/// the main thread by the game's file writer, as the desktop game writes them. Figures are per frame.
/// </summary>
[MemoryDiagnoser]
public class GameSceneFrameBenchmarks
{
    private const int FramesPerInvoke = 60;

    private HeadlessHost _host = null!;
    private string _dataFolder = null!;
    private BackgroundFileWriter _writer = null!;

    [Params(0, 3)]
    public int OpenFactory { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        string content = ContentFolder();
        _dataFolder = Directory.CreateTempSubdirectory("smokestack-bench-").FullName;
        FakeTimeProvider clock = new(new DateTimeOffset(2026, 6, 1, 9, 0, 0, TimeSpan.Zero));
        MemoryLogger logger = new();
        _writer = new BackgroundFileWriter();
        Func<GameInfo> createGameInfo = () => GameStartup.CreateGameInfo(
            content, _dataFolder, SaveEncryptionSettings.Default, clock, new RandomSource(7), logger, _writer);

        GameInfo grown = createGameInfo();
        grown.Load();
        grown.StateTutorial.CompleteTutorial();
        FastForward.Run(grown, clock, clock.Advance, minutes: 5, buildAll: true);

        _host = new HeadlessHost(clock, clock.Advance, new HeadlessHostOptions { Host = new GameHostOptions { Log = logger } });
        GameContext context = new()
        {
            Clock = clock,
            Logger = logger,
            Texts = new ContentTextResources(content),
            Settings = new JsonFileKeyValueStore(_dataFolder, logger),
            ContentRoot = content,
            Icons = IconGlyphs.Load(content, logger),
            CreateGameInfo = createGameInfo,
            Random = new SeededRandom(5),
            Ads = AdsSettingsFile.Load(new ContentTextResources(content)),
            Notifications = new DesktopNotificationScheduler(_dataFolder, clock, logger),
            Analytics = new JsonLinesAnalytics(_dataFolder, clock, logger),
            Launch = new LaunchOptions { OpenFactoryId = OpenFactory },
            Writer = _writer,
            Statistics = new StatisticsFile(_dataFolder, logger, clock, _writer),
        };
        GameScenes.Register(_host.Scenes, context, ShippedScreens.Create(new RandomSource(11)));
        _host.LoadScene(GameScenes.StartIndex);
        _host.RunUntil(() => _host.Scenes.ActiveScene.BuildIndex == GameScenes.GameIndex, 600, "the game scene");
        // Warm up: every factory passes through whole cycles and every window finishes opening.
        _host.RunFrames(60 * 12);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Close();
        _writer.Dispose();
        Directory.Delete(_dataFolder, recursive: true);
    }

    [Benchmark(OperationsPerInvoke = FramesPerInvoke)]
    public void GameSceneFrame() => _host.RunFrames(FramesPerInvoke);

    private static string ContentFolder()
    {
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Smokestack.sln"))) return Path.Combine(folder.FullName, "data");
        }
        throw new DirectoryNotFoundException($"no Smokestack.sln above {AppContext.BaseDirectory}");
    }
}
