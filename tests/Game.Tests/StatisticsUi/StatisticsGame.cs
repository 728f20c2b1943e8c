/*
 * Starts a headless game scene on a fake clock and gives tests its host, clock, game info,
 * statistics file and statistics window. The constructor does the work in a fixed order:
 * statistics file, saved data, game context, scene start, then the closing of the start-up
 * windows. Tests then drive Host and read the scene by node path.
 */
using Engine.Hosting;
using Engine.Randomness;
using Game.Data;
using Game.Initializer;
using Game.Platform;
using Game.Tests.Harness;
using Game.Tests.Scenes;
using Game.UI;
using MavuLibrary.UI;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.StatisticsUi;

/// <summary>
/// The game scene with every shipped screen, past the tutorial, its start-up windows closed, its statistics kept in a
/// data folder of its own.
/// </summary>
public sealed class StatisticsGame : IDisposable
{
    public const string Screen = "Canvas/SafeArea/Root";
    public const string Windows = "Windows/SafeArea/Root";
    public const string StatisticsWindow = Windows + "/" + StatisticsWindowBuilder.Name;

    private readonly TemporaryFolder _folder = new();

    /// <param name="statistics">The statistics file the game finds at start; none by default.</param>
    public StatisticsGame(LaunchOptions? launch = null, Action<SavedData>? shape = null, StatisticsData? statistics = null)
    {
        // Has to be written before StatisticsFile is made over the same folder and the game
        // starts, or the start would find nothing.
        if (statistics is not null) File.WriteAllText(Path.Combine(_folder.Path, StatisticsFile.FileName), StatisticsJson.Serialize(statistics));
        string content = SceneGame.RepositoryContent();
        Clock = new FakeTimeProvider(GameHarness.DefaultStart);
        SavedData saved = new StartingSavedData(Clock).GetData();
        saved.StateTutorial.IsTutorialCompleted = true;
        // Runs after the tutorial flag is set, so a test can still override it, and before the
        // store receives the save.
        shape?.Invoke(saved);
        MemorySavedGame store = new(Clock, saved);
        Host = TestGameContext.NewHost(Clock);
        Statistics = new StatisticsFile(_folder.Path, new RecordingLogger(), Clock);
        GameContext context = TestGameContext.Create(Clock, content,
            () => new GameInfo(new GameInfoLoader(new JsonGameConfigs(content), Clock, new RandomSource(7)), () => store), new RecordingLogger())
            with { Statistics = Statistics, Launch = launch ?? LaunchOptions.None };
        GameScenes.Register(Host.Scenes, context, ShippedScreens.Create(new RandomSource(11)));
        TestGameContext.StartToGameScene(Host);
        Host.RunSeconds(1);
        // The loop below would also close the statistics window the launch asked for, so such a
        // test closes its windows itself.
        if (launch is { OpenStatistics: not null }) return;
        // Each back press gets 0.6 seconds to take effect before the windows are counted again.
        while (WindowActivity.Instance is { Windows.Count: > 0 })
        {
            Host.PressBack();
            Host.RunSeconds(0.6);
        }
    }

    public FakeTimeProvider Clock { get; }

    public HeadlessHost Host { get; }

    public StatisticsFile Statistics { get; }

    public string FilePath => Statistics.FilePath!;

    public GameInfo GameInfo => Host.Get(GameInfoHolder.NodeName).GetComponent<GameInfoHolder>()!.GameInfo!;

    /// <summary>
    /// The argument is the path constant above; the type argument is the component class, since a
    /// type lookup passes over constants.
    /// </summary>
    public StatisticsWindow Window => Host.Get(StatisticsWindow).GetComponent<StatisticsWindow>()!;

    public string Text(string path) => Host.Get(path).GetComponent<Engine.UI.Label>()!.PlainText;

    public void Dispose()
    {
        // A test may already have closed the host to check what the quit saves.
        if (!Host.Host.HasQuit) Host.Close();
        _folder.Dispose();
    }
}
