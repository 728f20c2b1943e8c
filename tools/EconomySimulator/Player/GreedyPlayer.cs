using EconomySimulator.Model;
using Game;

namespace EconomySimulator.Player;

/// <summary>
/// The greedy player of one scene. Each decision it switches every merchant on, watches the research booster's video
/// when it is one who does and the research is long, spends knowledge points, spends
/// coins, and asks for a prestige when it pays: the lock is open, the earned prestige reaches the chosen gain and
/// the run's next opening is further away than the chosen wait (the run has stalled). A run that has not yet opened
/// as many factories as the run before it is still rebuilding, not stalled: it waits out a long research there
/// instead of restarting. A player who stays at the game
/// judges how far away it is by the lower of the steady-flow estimate and what the run really earned over the last
/// five minutes, as one watching the coins would (the estimate runs ahead where the top factories wait for inputs);
/// one who leaves judges by the estimate, having seen only a few minutes of play. Every thirtieth decision it
/// also visits the warehouse and sells every sellable stock by hand.
/// </summary>
public sealed class GreedyPlayer
{
    private const int _decisionsPerWarehouseVisit = 30;

    private readonly EconomyScene _scene;
    private readonly double _prestigeGain;
    private readonly double _prestigeWaitSeconds;
    private readonly int _factoriesToRegain;
    private readonly bool _leavesTheGame;
    private readonly OpeningForecast _forecast;
    private readonly FlowModel _flow;
    private readonly KnowledgeSpender _knowledge;
    private int _decisions;

    public GreedyPlayer(
        EconomyScene scene, double frameStep, double prestigeGain, double prestigeWaitSeconds, bool leavesTheGame = false,
        double? researchVideoAfterSeconds = null, int factoriesToRegain = 0)
    {
        _scene = scene;
        _prestigeGain = prestigeGain;
        _prestigeWaitSeconds = prestigeWaitSeconds;
        _factoriesToRegain = factoriesToRegain;
        _leavesTheGame = leavesTheGame;
        _forecast = new OpeningForecast(scene.GameInfo, scene.Researching, () => scene.ResearchSpeed);
        _flow = new FlowModel(scene.GameInfo.Factories, frameStep);
        Seller = new HandSeller(scene.Consumptions);
        Coins = new CoinSpender(scene.GameInfo, _flow, Seller, scene.Researching, () => scene.ResearchSpeed, leavesTheGame, prestigeWaitSeconds);
        _knowledge = new KnowledgeSpender(scene.GameInfo, _flow);
        if (researchVideoAfterSeconds is double seconds)
            ResearchVideos = new ResearchBoosterWatcher(scene.GameInfo, () => scene.ResearchSpeed, seconds);
    }

    public HandSeller Seller { get; }

    public CoinSpender Coins { get; }

    /// <summary>The research booster's videos, for a player who watches them; null for one who does not.</summary>
    public ResearchBoosterWatcher? ResearchVideos { get; }

    /// <param name="measuredIncomePerSecond">Coins the run earned per second over the last five minutes; null while the
    /// run is younger than that.</param>
    public PlayerDecision Decide(double? measuredIncomePerSecond = null)
    {
        SwitchMerchantsOn();
        ResearchVideos?.Watch();
        if (++_decisions % _decisionsPerWarehouseVisit == 0)
            Seller.SellAll(_scene.GameInfo.Currency.Coins);
        _flow.IncomePerSecond();
        _knowledge.Spend();
        double income = Coins.Spend();
        double felt = !_leavesTheGame && measuredIncomePerSecond is double measured ? Math.Min(income, measured) : income;
        return new PlayerDecision(income, Coins.FoundAffordable, PrestigePays(felt));
    }

    private bool PrestigePays(double income)
    {
        if (!_scene.PrestigeLock.IsUnlocked || _scene.EarnedPrestige.Value < _prestigeGain || OpenFactories() < _factoriesToRegain)
            return false;
        double funds = _scene.GameInfo.Currency.Coins.Value + Seller.SellableValue();
        return _forecast.SecondsToNextOpening(funds, income) > _prestigeWaitSeconds;
    }

    private int OpenFactories()
    {
        int open = 0;
        foreach (FactoryResource factory in _scene.GameInfo.Factories)
        {
            if (factory.Level.Value > 0)
                open++;
        }

        return open;
    }

    private void SwitchMerchantsOn()
    {
        foreach (AutoTradeResource merchants in _scene.GameInfo.AutoTrade)
        {
            while (merchants.ActiveMerchants < merchants.Level.Value)
                merchants.AddActiveMerchants();
        }
    }
}
