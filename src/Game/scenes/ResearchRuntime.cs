namespace Game.Initializer;

/// <summary>
/// The research of one game scene: the active research that accrues points, and the selector that picks the next
/// among the researches of factories that are still closed, in factory order.
/// </summary>
public sealed class ResearchRuntime : IDisposable
{
    private readonly List<StateResource> _states = [];

    public ResearchRuntime(GameInfo gameInfo, ResearchSpeed researchSpeed)
    {
        Researching = new ResearchingResource(researchSpeed);
        Selector = new ResearchResourceSelector(Researching);
        foreach (FactoryResource factory in gameInfo.Factories)
        {
            if (factory.Level.Value > 0) continue;
            if (gameInfo.Researches.GetItem(factory.Id) is not { } research) continue;
            StateResource state = new(gameInfo.Researches, factory, research);
            _states.Add(state);
            Selector.AddResource(state, research);
        }
    }

    public ResearchingResource Researching { get; }

    public ResearchResourceSelector Selector { get; }

    public void Dispose()
    {
        Selector.Dispose();
        foreach (StateResource state in _states) state.Dispose();
    }
}
