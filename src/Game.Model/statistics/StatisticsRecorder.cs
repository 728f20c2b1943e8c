using Game.Data;

namespace Game;

/// <summary>
/// Feeds the statistics from one set of model objects by listening to their events: coins that come in, units that
/// factories make, factory levels bought and factories opened, rewards (which the income chart leaves out) and the
/// prestige. <see cref="Advance"/> adds play time, measures the recent income and, once a second, checks the
/// milestones. Built with each game scene (and by the fast-forward); dispose it with them.
/// </summary>
public sealed class StatisticsRecorder : IDisposable
{
    private const double _checkIntervalSeconds = 1;

    private readonly GameStatistics _statistics;
    private readonly GameInfo _gameInfo;
    private readonly RewardAccrual _rewardAccrual;
    private readonly IReadOnlyList<Milestone> _milestones;
    private readonly List<FactoryWatch> _factories = [];
    private double _coins;
    private double _knowledgePoints;
    private double _sinceCheck;

    public StatisticsRecorder(GameStatistics statistics, GameInfo gameInfo, RewardAccrual rewardAccrual, IReadOnlyList<Milestone> milestones)
    {
        _statistics = statistics;
        _gameInfo = gameInfo;
        _rewardAccrual = rewardAccrual;
        _milestones = milestones;
        _coins = gameInfo.Currency.Coins.Value;
        _knowledgePoints = gameInfo.Currency.KnowledgePoints.Value;
        gameInfo.Currency.Coins.ValueChanged += OnCoinsChanged;
        gameInfo.Currency.KnowledgePoints.ValueChanged += OnKnowledgePointsChanged;
        rewardAccrual.Accrued += OnRewardAccrued;
        gameInfo.PrestigeAccrued += OnPrestigeAccrued;
        foreach (FactoryResource factory in gameInfo.Factories)
            _factories.Add(new FactoryWatch(factory, statistics));
    }

    public GameStatistics Statistics => _statistics;

    public IReadOnlyList<Milestone> Milestones => _milestones;

    /// <summary>Coins that came in over the last minute of play, rewards left out.</summary>
    public IncomeMeter CoinIncome { get; } = new();

    public IncomeMeter KnowledgeIncome { get; } = new();

    /// <summary>Raised when a milestone is reached while this recorder listens.</summary>
    public event Action<Milestone>? MilestoneReached;

    public void Advance(double seconds)
    {
        _statistics.Advance(seconds);
        CoinIncome.Advance(seconds);
        KnowledgeIncome.Advance(seconds);
        _sinceCheck += seconds;
        if (_sinceCheck < _checkIntervalSeconds)
            return;
        _sinceCheck = 0;
        CheckMilestones();
    }

    /// <summary>Records every milestone whose measure has reached its target.</summary>
    public void CheckMilestones()
    {
        for (int i = 0; i < _milestones.Count; i++)
        {
            Milestone milestone = _milestones[i];
            if (_statistics.IsReached(milestone.Id))
                continue;
            if (MilestoneProgress.Of(milestone, _statistics, _gameInfo) >= milestone.Target && _statistics.Reach(milestone.Id))
                MilestoneReached?.Invoke(milestone);
        }
    }

    public void Dispose()
    {
        _gameInfo.Currency.Coins.ValueChanged -= OnCoinsChanged;
        _gameInfo.Currency.KnowledgePoints.ValueChanged -= OnKnowledgePointsChanged;
        _rewardAccrual.Accrued -= OnRewardAccrued;
        _gameInfo.PrestigeAccrued -= OnPrestigeAccrued;
        foreach (FactoryWatch watch in _factories)
            watch.Dispose();
        _factories.Clear();
    }

    private void OnCoinsChanged(double coins)
    {
        double earned = coins - _coins;
        _coins = coins;
        if (earned <= 0)
            return;
        _statistics.EarnCoins(earned);
        CoinIncome.Add(earned);
    }

    private void OnKnowledgePointsChanged(double points)
    {
        double earned = points - _knowledgePoints;
        _knowledgePoints = points;
        KnowledgeIncome.Add(earned);
    }

    /// <summary>A reward was credited after its coins were counted as they came in: the income takes them back.</summary>
    private void OnRewardAccrued(RewardType type, double amount)
    {
        if (type == RewardType.Coins)
        {
            _statistics.ReclassifyAsReward(amount);
            CoinIncome.Remove(amount);
        }
        else if (type == RewardType.KnowledgePoints)
        {
            KnowledgeIncome.Remove(amount);
        }
    }

    private void OnPrestigeAccrued(double prestigeBefore, double prestigeAfter) => _statistics.EndRun(prestigeBefore, prestigeAfter);

    /// <summary>One factory's output and levels; it remembers the level it last heard.</summary>
    private sealed class FactoryWatch : IDisposable
    {
        private readonly FactoryResource _factory;
        private readonly GameStatistics _statistics;
        private int _level;

        public FactoryWatch(FactoryResource factory, GameStatistics statistics)
        {
            _factory = factory;
            _statistics = statistics;
            _level = factory.Level.Value;
            factory.Level.ValueChanged += OnLevelChanged;
            factory.OnProductionCompleted += OnProduced;
        }

        public void Dispose()
        {
            _factory.Level.ValueChanged -= OnLevelChanged;
            _factory.OnProductionCompleted -= OnProduced;
        }

        private void OnLevelChanged(int level)
        {
            int bought = level - _level;
            if (_level == 0 && level > 0)
                _statistics.BuildFactory();
            _level = level;
            _statistics.BuyLevels(bought);
        }

        private void OnProduced(int units) => _statistics.Produce(units);
    }
}
