using Game;
using Game.Data;

namespace EconomySimulator.Model;

/// <summary>
/// The model side of one game scene, wired as the scene's composition root wires it: research speed and the
/// booster distribution, warehouse consumption, knowledge factories, research selection over the unbuilt
/// factories, the production tick, the automatic builder and the earned prestige. A prestige discards it and
/// builds a new one on the reloaded state.
/// </summary>
public sealed class EconomyScene : IDisposable
{
    private readonly TimeProvider _time;
    private readonly List<StateResource> _states = [];
    private readonly ResearchSpeed _researchSpeed;
    private readonly KnowledgeInitializer _knowledge;
    private readonly ResearchResourceSelector _selector;
    private readonly ProductionTick _productionTick;
    private readonly AutoBuildingProcess _autoBuilding;

    public EconomyScene(GameInfo gameInfo, TimeProvider time)
    {
        _time = time;
        GameInfo = gameInfo;
        _researchSpeed = new ResearchSpeed(gameInfo.Researches);
        _ = new BoosterDistributor(gameInfo, _researchSpeed);
        Consumptions = new ConsumptionResourceCollection(
            gameInfo.Factories, gameInfo.AutoTrade, gameInfo.Currency.Coins, gameInfo.Boosters);
        _knowledge = new KnowledgeInitializer(
            gameInfo.Knowledges, gameInfo.Factories, gameInfo.Currency.KnowledgePoints, gameInfo.Boosters);
        Researching = new ResearchingResource(_researchSpeed);
        _selector = new ResearchResourceSelector(Researching);
        FeedResearches();
        _productionTick = new ProductionTick(gameInfo.Factories);
        _autoBuilding = new AutoBuildingProcess(gameInfo);
        _autoBuilding.Start();
        EarnedPrestige = new EarnedPrestige(gameInfo);
        PrestigeLock = new PrestigeLock(EarnedPrestige, gameInfo.Factories);
    }

    public GameInfo GameInfo { get; }

    public ConsumptionResourceCollection Consumptions { get; }

    public ResearchingResource Researching { get; }

    public EarnedPrestige EarnedPrestige { get; }

    public PrestigeLock PrestigeLock { get; }

    public float ResearchSpeed => _researchSpeed.Value;

    /// <summary>One frame in the game's order: production, research, timed boosters, the builder's countdown.</summary>
    public void Advance(double seconds)
    {
        _productionTick.Advance(seconds);
        Researching.Advance((float)seconds);
        GameInfo.Boosters.Tick(FileTime.LocalNow(_time));
        _autoBuilding.Advance((float)seconds);
    }

    public void Dispose()
    {
        PrestigeLock.Dispose();
        EarnedPrestige.Dispose();
        _autoBuilding.Dispose();
        _selector.Dispose();
        foreach (StateResource state in _states)
            state.Dispose();
        _knowledge.Dispose();
        Consumptions.Dispose();
        _researchSpeed.Dispose();
    }

    /// <summary>The research window hands every research whose factory is still unbuilt to the selector.</summary>
    private void FeedResearches()
    {
        foreach (FactoryResource factory in GameInfo.Factories)
        {
            if (factory.Level.Value > 0)
                continue;
            ResearchResource research = GameInfo.Researches.GetItem(factory.Id)!;
            var state = new StateResource(GameInfo.Researches, factory, research);
            _states.Add(state);
            _selector.AddResource(state, research);
        }
    }
}
