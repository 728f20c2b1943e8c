/*
 * Runs the game headless over a temporary data folder, so that tests can save, start, click and
 * restart it like a player. The constructor makes a clock and a host; StartToGameScene then loads
 * the start scene and waits for the game scene. Restart swaps the host but keeps the folder and
 * the clock, so saves and elapsed time carry over. The path constants name nodes for IsShown and
 * Click.
 */
using Engine.Hosting;
using Engine.Randomness;
using Engine.UI;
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

namespace Game.Tests.ProgressionUi;

/// <summary>
/// The real game with the progression screens plugged in, through the headless host: the shipped content, a data
/// folder of its own and a fake clock. <see cref="Restart"/> is a new process on the same data folder.
/// </summary>
public sealed class PluggedGame : IDisposable
{
    public const string Windows = "Windows/SafeArea/Root";
    public const string PrestigeButton = "Canvas/SafeArea/Root/PrestigeButton";
    public const string PrestigeWindow = Windows + "/PrestigeWindow";
    public const string PrestigeTake = PrestigeWindow + "/Panel/Content/Options/Buttons/Take";
    public const string OfflineWindow = Windows + "/OfflineEarningsWindow";
    public const string FactoryWindow = Windows + "/FactoryWindow";
    public const string Production = FactoryWindow + "/Panel/Content/Pages/Production";
    public const string Upgrade = Production + "/UpgradeRow/Upgrade";
    public const string AddProgress = Production + "/Progress/AddProgress";
    public const string Tutorial = "TutorialCanvas";

    private readonly TemporaryFolder _dataFolder = new();
    private readonly string _content = SceneGame.RepositoryContent();

    public PluggedGame()
    {
        // NewHost reads the clock, so this must come first.
        Clock = new FakeTimeProvider(SceneGame.Start);
        Host = NewHost();
    }

    public FakeTimeProvider Clock { get; }

    public HeadlessHost Host { get; private set; }

    /// <summary>
    /// Looked up in the current host at each call; a reference kept across Restart belongs to the
    /// closed game.
    /// </summary>
    public GameInfo GameInfo => Host.Get(GameInfoHolder.NodeName).GetComponent<GameInfoHolder>()!.GameInfo!;

    /// <summary>Writes a saved game past the tutorial, as a player who finished it and closed the game would leave it.</summary>
    public void SaveFinishedTutorial()
    {
        // This state is separate from the running game's and shares only the data folder with it,
        // so call this before StartToGameScene for the game to load the save.
        GameInfo state = CreateGameInfo();
        state.Init();
        state.StateTutorial.CompleteTutorial();
        state.Save();
    }

    public void StartToGameScene()
    {
        Host.LoadScene(GameScenes.StartIndex);
        Host.RunUntil(() => Host.Scenes.ActiveScene.BuildIndex == GameScenes.GameIndex, 600, "the game scene");
        Host.RunFrame();
    }

    public bool IsShown(string path) => Host.Find(path) is { ActiveInHierarchy: true };

    public void Click(string path) => Host.Click(Host.Get(path));

    /// <summary>
    /// The new host has no scene loaded yet; call StartToGameScene again afterwards.
    /// </summary>
    public void Restart()
    {
        Host.Close();
        Host = NewHost();
    }

    public void Dispose()
    {
        // A game that has already quit must not be closed again. The folder goes last, so that
        // closing can still use it.
        if (!Host.Host.HasQuit) Host.Close();
        _dataFolder.Dispose();
    }

    private GameInfo CreateGameInfo() =>
        GameStartup.CreateGameInfo(_content, _dataFolder.Path, SaveEncryptionSettings.Default, Clock, new RandomSource(7), new RecordingLogger());

    private HeadlessHost NewHost()
    {
        // CreateGameInfo is handed to the context as a delegate, and its fixed random seed keeps
        // runs repeatable.
        HeadlessHost host = TestGameContext.NewHost(Clock);
        RecordingLogger logger = new();
        GameContext context = TestGameContext.Create(Clock, _content, CreateGameInfo, logger);
        GameScenes.Register(host.Scenes, context, [new ProgressionSceneExtension()]);
        return host;
    }
}
