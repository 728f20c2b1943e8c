using Engine.Scenes;
using Game.Platform;

namespace Game.Initializer;

/// <summary>Registers the game's scenes: the start scene with the logo (0) and the game scene (1).</summary>
public static class GameScenes
{
    public const int StartIndex = 0;
    public const int GameIndex = Logo.GameSceneIndex;

    public static void Register(SceneManager scenes, GameContext context, IReadOnlyList<IGameSceneExtension>? extensions = null)
    {
        IReadOnlyList<IGameSceneExtension> plugged = extensions ?? [];
        scenes.Register(StartIndex, StartSceneBuilder.Name, scene => StartSceneBuilder.Build(scene, context));
        scenes.Register(GameIndex, GameSceneBuilder.Name, scene => GameSceneBuilder.Build(scene, context, plugged));
    }
}
