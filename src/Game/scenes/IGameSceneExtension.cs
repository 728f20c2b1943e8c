namespace Game.Initializer;

/// <summary>
/// A screen that plugs into the game scene once its main parts stand: it builds its windows under
/// <see cref="GameSceneParts.Windows"/>, hooks the bottom buttons or fills the factory window's pages, and calls its
/// components' <c>Construct</c> before the scene goes live.
/// </summary>
public interface IGameSceneExtension
{
    void Build(GameSceneParts parts);
}
