using System.Collections.Concurrent;
using Game;

namespace EconomySimulator.Player;

/// <summary>
/// Spends coins greedily. A researched factory at level 0 comes first: it is bought as soon as coins and sellable
/// stock cover it, and saved for when that takes at most five minutes of income, or for a player who stays at the
/// game as long as the wait before they restart (they would rather wait for it than restart, so they save for it
/// instead of spending on levels). A research level is bought when
/// the research ahead of the next new resource needs more than two minutes and the level costs at most two minutes
/// of income. Otherwise
/// the player takes the merchant or the batch of factory levels (1, 5, 10 or 25 at the multi-level price) with the
/// shortest wait plus payback, selling stock by hand when coins alone are short, and saves when the best option is
/// not yet affordable. A batch wins over single levels where one level alone adds nothing, for instance when a
/// consumer needs several more levels of an input before it can run faster.
/// </summary>
public sealed class CoinSpender
{
    private const double _shortestOpeningSaveSeconds = 300;
    private const double _researchHorizonSeconds = 120;
    private const int _purchasesPerDecision = 200;
    private static readonly int[] _batches = [1, 5, 10, 25];

    private readonly GameInfo _gameInfo;
    private readonly FlowModel _flow;
    private readonly HandSeller _seller;
    private readonly ResearchingResource _researching;
    private readonly Func<float> _researchSpeed;
    private readonly AutoTradeResource[] _merchants;
    private readonly ResearchResource[] _researches;
    private readonly LevelPurchase[] _factoryLevels;
    private readonly bool _leavesTheGame;
    private readonly FactoryOpening[] _openings;
    private readonly LevelPurchase[] _merchantLevels;
    private readonly LevelPurchase _researchLevel;
    private readonly double _openingSaveSeconds;
    private readonly double[] _levelGains;
    private readonly ConcurrentBag<FlowModel> _spareFlows = [];

    public CoinSpender(
        GameInfo gameInfo, FlowModel flow, HandSeller seller, ResearchingResource researching, Func<float> researchSpeed, bool leavesTheGame = false,
        double prestigeWaitSeconds = 0)
    {
        _leavesTheGame = leavesTheGame;
        _openingSaveSeconds = leavesTheGame ? _shortestOpeningSaveSeconds : Math.Max(_shortestOpeningSaveSeconds, prestigeWaitSeconds);
        _gameInfo = gameInfo;
        _flow = flow;
        _seller = seller;
        _researching = researching;
        _researchSpeed = researchSpeed;
        ICurrency<double> coins = gameInfo.Currency.Coins;
        _merchants = new AutoTradeResource[flow.Count];
        _researches = new ResearchResource[flow.Count];
        _factoryLevels = new LevelPurchase[flow.Count];
        _openings = new FactoryOpening[flow.Count];
        _merchantLevels = new LevelPurchase[flow.Count];
        for (int i = 0; i < flow.Count; i++)
        {
            FactoryResource factory = flow.Factory(i);
            _merchants[i] = gameInfo.AutoTrade.GetItem(factory.Id)!;
            _researches[i] = gameInfo.Researches.GetItem(factory.Id)!;
            _factoryLevels[i] = new LevelPurchase(factory.PriceUpgrade, coins, factory.Level);
            _openings[i] = new FactoryOpening(factory, coins);
            _merchantLevels[i] = new LevelPurchase(_merchants[i].PriceUpgrade, coins, _merchants[i].Level);
        }
        _levelGains = new double[flow.Count * _batches.Length];
        ResearchResourceLevel research = gameInfo.Researches.ResearchLevel;
        _researchLevel = new LevelPurchase(research.PriceUpgrade, coins, research.Level);
    }

    /// <summary>Raised after every purchase.</summary>
    public event Action<PurchaseOption>? Bought;

    /// <summary>Whether the last decision found anything the coins and stock could pay for.</summary>
    public bool FoundAffordable { get; private set; }

    /// <summary>Buys until the rules say save; returns the estimated income per second afterwards.</summary>
    public double Spend()
    {
        ICurrency<double> coins = _gameInfo.Currency.Coins;
        double income = _flow.IncomePerSecond();
        FoundAffordable = false;
        for (int purchase = 0; purchase < _purchasesPerDecision; purchase++)
        {
            double funds = coins.Value + _seller.SellableValue();
            PurchaseOption? choice = Choose(income, funds);
            if (choice is not PurchaseOption option || funds < option.Cost)
                break;
            FoundAffordable = true;
            if (coins.Value < option.Cost)
                _seller.SellUntil(coins, option.Cost);
            if (!option.Buy())
                break;
            Bought?.Invoke(option);
            income = _flow.IncomePerSecond();
        }

        return income;
    }

    private PurchaseOption? Choose(double income, double funds)
    {
        PurchaseOption? opening = CheapestOpening();
        if (opening is PurchaseOption open && (funds >= open.Cost || Wait(open.Cost, funds, income) <= _openingSaveSeconds))
            return open;

        PurchaseOption? research = ResearchLevel(income);
        if (research is PurchaseOption level && funds >= level.Cost)
            return level;

        PurchaseOption? best = null;
        double bestScore = double.PositiveInfinity;
        for (int i = 0; i < _flow.Count; i++)
        {
            if (_flow.Factory(i).Level.Value > 0)
                Consider(Merchant(i), income, funds, ref best, ref bestScore);
        }

        EstimateLevelGains(income);
        for (int i = 0; i < _flow.Count; i++)
        {
            if (_flow.Factory(i).Level.Value == 0)
                continue;
            for (int batch = 0; batch < _batches.Length; batch++)
                Consider(FactoryLevels(i, batch), income, funds, ref best, ref bestScore);
        }

        return best;
    }

    /// <summary>
    /// What every batch of levels on every open factory would add to the income. Each estimate solves the whole flow,
    /// so with a hundred factories and more they are shared out among the cores, each on a twin of the flow model;
    /// the choice among them is made afterwards in the same order as ever, so the player decides the same.
    /// </summary>
    private void EstimateLevelGains(double income)
    {
        Parallel.For(0, _flow.Count, RentFlow, (i, _, flow) =>
        {
            if (_flow.Factory(i).Level.Value > 0)
            {
                for (int batch = 0; batch < _batches.Length; batch++)
                    _levelGains[i * _batches.Length + batch] = flow.IncomePerSecond(i, _batches[batch]) - income;
            }

            return flow;
        }, _spareFlows.Add);
    }

    private FlowModel RentFlow() => _spareFlows.TryTake(out FlowModel? flow) ? flow : _flow.Twin();

    private static void Consider(PurchaseOption option, double income, double funds, ref PurchaseOption? best, ref double bestScore)
    {
        double score = Wait(option.Cost, funds, income) + option.Payback;
        if (score < bestScore)
        {
            best = option;
            bestScore = score;
        }
    }

    private static double Wait(double cost, double funds, double income)
    {
        if (funds >= cost)
            return 0;
        return income > 0 ? (cost - funds) / income : double.PositiveInfinity;
    }

    private PurchaseOption? CheapestOpening()
    {
        PurchaseOption? cheapest = null;
        for (int i = 0; i < _flow.Count; i++)
        {
            FactoryResource factory = _flow.Factory(i);
            if (factory.Level.Value != 0 || !_researches[i].IsResearched)
                continue;
            double cost = _openings[i].Price;
            if (cheapest is null || cost < cheapest.Value.Cost)
                cheapest = new PurchaseOption(PurchaseKind.OpenFactory, i, 1, cost, 0, null, _openings[i]);
        }

        return cheapest;
    }

    private PurchaseOption FactoryLevels(int index, int batch)
    {
        int count = _batches[batch];
        LevelPurchase levels = _factoryLevels[index];
        return new PurchaseOption(
            PurchaseKind.FactoryLevel, index, count, levels.PriceOf(count), _levelGains[index * _batches.Length + batch], levels);
    }

    /// <summary>
    /// A merchant sells one more unit of each cycle's surplus, as far as there is surplus left for it; it is valued
    /// as an idle player values it, at the coins it brings without a tap.
    /// </summary>
    private PurchaseOption Merchant(int index)
    {
        AutoTradeResource merchants = _merchants[index];
        double unsold = _flow.SoldPerCycle(index) - merchants.ActiveMerchants;
        double gain = Math.Clamp(unsold, 0, 1) * _flow.Factory(index).Resource.Price.Value / _flow.CycleSeconds;
        return new PurchaseOption(PurchaseKind.Merchant, index, 1, _merchantLevels[index].PriceOf(1), gain, _merchantLevels[index]);
    }

    /// <summary>
    /// A research level that costs at most two minutes of income: while the research ahead of the next new resource
    /// needs longer than that, and for a player who leaves the game always, since every level adds to the research
    /// points of each time away.
    /// </summary>
    private PurchaseOption? ResearchLevel(double income)
    {
        if (!_leavesTheGame && !ResearchAheadIsSlow())
            return null;
        double cost = _researchLevel.PriceOf(1);
        return cost <= income * _researchHorizonSeconds
            ? new PurchaseOption(PurchaseKind.ResearchLevel, -1, 1, cost, 0, _researchLevel)
            : null;
    }

    /// <summary>
    /// Whether the research standing before the next new resource takes longer than two minutes: the active research
    /// and, after a prestige, every factory of an earlier run still to research again. The research list shows the
    /// player that whole queue; in the first run it is the active research alone.
    /// </summary>
    private bool ResearchAheadIsSlow()
    {
        float speed = _researchSpeed();
        if (speed <= 0)
            return false;
        ResearchResource? active = _researching.ActiveResource;
        double missing = active is { IsResearched: false } ? active.MissingPoints : 0;
        for (int i = 0; i < _flow.Count; i++)
        {
            ResearchResource research = _researches[i];
            if (research != active && !research.IsResearched && _flow.Factory(i).MaximumLevel.Value > 0)
                missing += research.MissingPoints;
        }

        return missing / speed > _researchHorizonSeconds;
    }
}
