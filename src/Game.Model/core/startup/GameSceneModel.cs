using Game.Data;

namespace Game;

/// <summary>
/// The model of one game scene, built in the start-up order and rebuilt with every load of the scene: the reward
/// calculator and crediting, offline earnings, earned prestige, the research speed and booster distribution (shared
/// with every scene on the same model objects), the active research and its selector, the automatic builder,
/// warehouse consumption, knowledge factories, the production tick and the autosave clock. The window's scene, the
/// fast-forward option, the economy simulator, the benchmarks and the tests all run the game through
/// <see cref="Update"/>, one frame of it.
/// </summary>
public sealed class GameSceneModel : IDisposable
{
    private readonly GameInfo _gameInfo;
    private readonly TimeProvider _time;
    private readonly ModelBindings? _ownBindings;
    private readonly List<StateResource> _researchStates = [];
    private bool _builderStarted;

    /// <param name="bindings">The research speed and booster distribution of these model objects when a holder keeps
    /// them across scene loads; made (and dropped with this model) when none is given.</param>
    public GameSceneModel(GameInfo gameInfo, TimeProvider time, float autoSaveSeconds = AutoSaveClock.DefaultIntervalSeconds, ModelBindings? bindings = null)
    {
        _gameInfo = gameInfo;
        _time = time;
        RewardCalculator = new RewardCalculator(gameInfo);
        RewardAccrual = new RewardAccrual(gameInfo);
        OfflineEarnings = new OfflineEarningsCalculator(gameInfo, RewardCalculator, time);
        EarnedPrestige = new EarnedPrestige(gameInfo);
        if (bindings is null) bindings = _ownBindings = new ModelBindings(gameInfo);
        ResearchSpeed = bindings.ResearchSpeed;
        Researching = new ResearchingResource(ResearchSpeed);
        ResearchSelector = new ResearchResourceSelector(Researching);
        OfferClosedFactoriesForResearch();
        AutoBuilding = new AutoBuildingProcess(gameInfo);
        Consumption = new ConsumptionResourceCollection(gameInfo.Factories, gameInfo.AutoTrade, gameInfo.Currency.Coins, gameInfo.Boosters);
        Knowledge = new KnowledgeInitializer(gameInfo.Knowledges, gameInfo.Factories, gameInfo.Currency.KnowledgePoints, gameInfo.Boosters);
        ProductionTick = new ProductionTick(gameInfo.Factories);
        AutoSave = new AutoSaveClock(gameInfo, autoSaveSeconds);
    }

    public GameInfo GameInfo => _gameInfo;

    public RewardCalculator RewardCalculator { get; }

    public RewardAccrual RewardAccrual { get; }

    public OfflineEarningsCalculator OfflineEarnings { get; }

    public ResearchSpeed ResearchSpeed { get; }

    public EarnedPrestige EarnedPrestige { get; }

    public ConsumptionResourceCollection Consumption { get; }

    public KnowledgeInitializer Knowledge { get; }

    public ProductionTick ProductionTick { get; }

    public ResearchingResource Researching { get; }

    public ResearchResourceSelector ResearchSelector { get; }

    public AutoBuildingProcess AutoBuilding { get; }

    public AutoSaveClock AutoSave { get; }

    /// <summary>
    /// One frame of play, in the game's order: the production tick, the active research's points, timed boosters whose
    /// end has passed on the wall clock, the automatic builder's countdown (its first step begins with the first
    /// frame), then the autosave clock. Research gains its points before expiry, so the frame in which a research
    /// booster runs out still counts at the speed it began with, as production does.
    /// </summary>
    public void Update(double seconds)
    {
        ProductionTick.Advance(seconds);
        Researching.Advance((float)seconds);
        _gameInfo.Boosters.Tick(FileTime.LocalNow(_time));
        if (!_builderStarted)
        {
            _builderStarted = true;
            AutoBuilding.Start();
        }
        AutoBuilding.Advance((float)seconds);
        AutoSave.Advance((float)seconds);
    }

    public void Dispose()
    {
        Knowledge.Dispose();
        Consumption.Dispose();
        AutoBuilding.Dispose();
        ResearchSelector.Dispose();
        foreach (StateResource state in _researchStates)
            state.Dispose();
        EarnedPrestige.Dispose();
        _ownBindings?.Dispose();
    }

    /// <summary>Every research whose factory is still closed is a candidate, in factory order.</summary>
    private void OfferClosedFactoriesForResearch()
    {
        foreach (FactoryResource factory in _gameInfo.Factories)
        {
            if (factory.Level.Value > 0)
                continue;
            ResearchResource? research = _gameInfo.Researches.GetItem(factory.Id);
            if (research == null)
                continue;
            StateResource state = new(_gameInfo.Researches, factory, research);
            _researchStates.Add(state);
            ResearchSelector.AddResource(state, research);
        }
    }
}
