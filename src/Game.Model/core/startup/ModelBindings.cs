namespace Game;

/// <summary>
/// What lives as long as one set of model objects, not one scene: the research speed and the booster distribution
/// that puts the boosters into the groups they multiply. A scene loaded again on the same model reuses them, so no
/// booster is counted twice; a prestige (new model objects) makes new ones.
/// </summary>
public sealed class ModelBindings : IDisposable
{
    public ModelBindings(GameInfo gameInfo)
    {
        Factories = gameInfo.Factories;
        ResearchSpeed = new ResearchSpeed(gameInfo.Researches);
        _ = new BoosterDistributor(gameInfo, ResearchSpeed);
    }

    /// <summary>The factories these bindings were made for: they stand for the model instance.</summary>
    public FactoryResourceCollection Factories { get; }

    public ResearchSpeed ResearchSpeed { get; }

    public bool IsFor(GameInfo gameInfo) => ReferenceEquals(Factories, gameInfo.Factories);

    public void Dispose() => ResearchSpeed.Dispose();
}
