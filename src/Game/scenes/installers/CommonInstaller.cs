namespace Game.Initializer;

/// <summary>Binds the earned prestige of this run and puts the boosters into their groups, once per set of model objects.</summary>
public sealed class CommonInstaller : IInstaller
{
    public void Install(GameSceneContainer container)
    {
        container.EarnedPrestige = container.Own(new EarnedPrestige(container.GameInfo));
        container.Holder.Bindings(container.GameInfo);
    }
}
