namespace Game.Initializer;

/// <summary>
/// The screens that plug into the game scene in a shipped build, in the order they are built. A screen adds its
/// <see cref="IGameSceneExtension"/> here; the factory window's automation and knowledge pages hide the page's
/// "Placeholder" child when they fill it.
/// </summary>
public static class GameSceneExtensions
{
    public static IReadOnlyList<IGameSceneExtension> Shipped { get; } = [];
}
