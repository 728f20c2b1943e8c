using Engine.Scenes;
using Game.Platform;

namespace Game.Initializer;

/// <summary>
/// Registers the game's scenes: the start scene with the logo (0) and the game scene (1). The host they run on starts
/// with a registry of single instances of its own, so a second host (a restart in a test, a test beside it) never
/// meets the services of the first.
/// </summary>
public static class GameScenes
{
    public const int StartIndex = 0;
    public const int GameIndex = Logo.GameSceneIndex;

    public static void Register(SceneManager scenes, GameContext context, IReadOnlyList<IGameSceneExtension>? extensions = null)
    {
        SingletonRegistry.StartHost();
        IReadOnlyList<IGameSceneExtension> plugged = extensions ?? [];
        scenes.Register(StartIndex, StartSceneBuilder.Name, scene => StartSceneBuilder.Build(scene, context));
        scenes.Register(GameIndex, GameSceneBuilder.Name, scene => GameSceneBuilder.Build(scene, context, plugged));
    }
}
