namespace Game.Initializer;

/// <summary>One step of the game scene's wiring: binds its single instances into the container.</summary>
public interface IInstaller
{
    void Install(GameSceneContainer container);
}
