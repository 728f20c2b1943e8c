namespace Game.Initializer;

/// <summary>Binds the research speed of the current model objects.</summary>
public sealed class ResearchInstaller : IInstaller
{
    public void Install(GameSceneContainer container) =>
        container.ResearchSpeed = container.Holder.Bindings(container.GameInfo).ResearchSpeed;
}
