using Game.Data;

namespace Game;

/// <summary>
/// The plain model work of one game scene, built in the start-up order and rebuilt with every load of the scene:
/// the reward calculator and crediting, offline earnings, the research speed and booster distribution, earned
/// prestige, warehouse consumption, knowledge factories, the production tick, the active research, the automatic
/// builder and the autosave clock. <see cref="Update"/> is
/// one frame of it; the scene's components forward to the objects it exposes.
/// </summary>
public sealed class GameSceneModel : IDisposable
{
    private readonly GameInfo _gameInfo;
    private readonly TimeProvider _time;
    private readonly List<StateResource> _researchStates = [];

    public GameSceneModel(GameInfo gameInfo, TimeProvider time, float autoSaveSeconds = AutoSaveClock.DefaultIntervalSeconds)
    {
        _gameInfo = gameInfo;
        _time = time;
        RewardCalculator = new RewardCalculator(gameInfo);
        RewardAccrual = new RewardAccrual(gameInfo);
        OfflineEarnings = new OfflineEarningsCalculator(gameInfo, RewardCalculator, time);
        ResearchSpeed = new ResearchSpeed(gameInfo.Researches);
        EarnedPrestige = new EarnedPrestige(gameInfo);
        _ = new BoosterDistributor(gameInfo, ResearchSpeed);
        Consumption = new ConsumptionResourceCollection(gameInfo.Factories, gameInfo.AutoTrade, gameInfo.Currency.Coins, gameInfo.Boosters);
        Knowledge = new KnowledgeInitializer(gameInfo.Knowledges, gameInfo.Factories, gameInfo.Currency.KnowledgePoints, gameInfo.Boosters);
        ProductionTick = new ProductionTick(gameInfo.Factories);
        Researching = new ResearchingResource(ResearchSpeed);
        ResearchSelector = new ResearchResourceSelector(Researching);
        OfferClosedFactoriesForResearch();
        AutoBuilding = new AutoBuildingProcess(gameInfo);
        AutoSave = new AutoSaveClock(gameInfo, autoSaveSeconds);
        AutoBuilding.Start();
    }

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

    /// <summary>One frame: production, research, booster expiry, the automatic builder, then the autosave clock.</summary>
    public void Update(float seconds)
    {
        ProductionTick.Advance(seconds);
        Researching.Advance(seconds);
        _gameInfo.Boosters.Tick(FileTime.LocalNow(_time));
        AutoBuilding.Advance(seconds);
        AutoSave.Advance(seconds);
    }

    public void Dispose()
    {
        AutoBuilding.Dispose();
        ResearchSelector.Dispose();
        foreach (StateResource state in _researchStates)
            state.Dispose();
        Knowledge.Dispose();
        Consumption.Dispose();
        EarnedPrestige.Dispose();
        ResearchSpeed.Dispose();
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
