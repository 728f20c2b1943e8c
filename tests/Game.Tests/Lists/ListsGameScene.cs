/*
 * Boots the game through its own start scene, so tests can click through screens as they are wired
 * together in play. The constructor builds the clock, host and context, registers the scenes with
 * the lists extension, then runs frames until the game scene is active. Tests reach the result
 * through Host, GameInfo, Find and Named, which look things up in the live scene at each call.
 * Saves go to a temporary folder that lives as long as this object.
 */
using Engine;
using Engine.Hosting;
using Engine.Logging;
using Engine.Randomness;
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

namespace Game.Tests.Lists;

/// <summary>The real game scene with the lists and pages plugged in, on the shipped content and a fake clock.</summary>
internal sealed class ListsGameScene : IDisposable
{
    private readonly TemporaryFolder _dataFolder = new();

    public ListsGameScene()
    {
        string content = RepositoryData.Folder;
        Clock = new FakeTimeProvider(SceneGame.Start);
        Host = TestGameContext.NewHost(Clock);
        MemoryLogger logger = new();
        // Host, context and game info share one clock, and the random source has a fixed seed, so
        // runs are repeatable.
        GameContext context = TestGameContext.Create(Clock, content, () => GameStartup.CreateGameInfo(content, _dataFolder.Path, SaveEncryptionSettings.Default, Clock, new RandomSource(7), logger), logger);
        GameScenes.Register(Host.Scenes, context, [new ListsSceneExtension()]);
        Host.LoadScene(GameScenes.StartIndex);
        Host.RunUntil(() => Host.Scenes.ActiveScene.BuildIndex == GameScenes.GameIndex, 600, "the game scene");
        Host.RunFrame();
    }

    public FakeTimeProvider Clock { get; }

    public HeadlessHost Host { get; }

    public GameInfo GameInfo => Host.Get(GameInfoHolder.NodeName).GetComponent<GameInfoHolder>()!.GameInfo!;

    /// <summary>The first component of <typeparamref name="T"/> in the game scene, shown or not.</summary>
    public T Find<T>() where T : class
    {
        // Roots are searched in scene order and the first match wins, so with several components
        // of one type the later ones are not reachable here.
        foreach (Node root in Host.Scenes.ActiveScene.RootNodes)
        {
            if (root.GetComponentInChildren<T>(includeInactive: true) is { } found) return found;
        }
        throw new InvalidOperationException($"No {typeof(T).Name} in the game scene");
    }

    /// <summary>The node called <paramref name="name"/> under the screen canvas.</summary>
    public Node Named(string name) => FindNamed(Host.Get("Canvas"), name) ?? throw new InvalidOperationException($"No node '{name}' on the main screen");

    public void Dispose()
    {
        // The host closes before the folder is deleted, so the save path still exists while the
        // game shuts down. A host that has already quit is not closed twice.
        if (!Host.Host.HasQuit) Host.Close();
        _dataFolder.Dispose();
    }

    /// <summary>
    /// Searches depth first and tests a node before its children, so a parent wins over a
    /// descendant of the same name. Null means that the whole subtree has no match.
    /// </summary>
    private static Node? FindNamed(Node node, string name)
    {
        if (node.Name == name) return node;
        foreach (Node child in node.Children)
        {
            if (FindNamed(child, name) is { } found) return found;
        }
        return null;
    }
}
