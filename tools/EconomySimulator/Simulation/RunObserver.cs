/*
 * Listens to the events of the game model during one run and writes what it sees into the shared
 * MilestoneBook. The book outlives the run, so a milestone that an earlier run has stamped is
 * kept, while the set of opened factories belongs to this run alone. Subscriptions begin in the
 * constructor and last until Dispose.
 */
using Game;

namespace EconomySimulator.Simulation;

/// <summary>Notes down the milestones of one run: researches, first factory levels and the tutorial goals.</summary>
public sealed class RunObserver : IDisposable
{
    private const int _tutorialLevel = 3;
    private const double _tutorialCoins = 30;

    private readonly MilestoneBook _book;
    private readonly GameInfo _gameInfo;
    private readonly Func<double> _now;
    private readonly int _run;
    private readonly FactoryResource? _firstFactory;
    private readonly HashSet<int> _opened = [];

    public RunObserver(MilestoneBook book, GameInfo gameInfo, Func<double> now, int run)
    {
        _book = book;
        _gameInfo = gameInfo;
        _now = now;
        _run = run;
        foreach (ResearchResource research in gameInfo.Researches)
            research.Researched += OnResearched;
        foreach (FactoryResource factory in gameInfo.Factories)
        {
            // The first factory in enumeration order is the one the tutorial goal watches.
            _firstFactory ??= factory;
            factory.Upgraded += OnUpgraded;
            // A factory that already has a level counts as open from the start, so its next
            // upgrade is not taken for an opening.
            if (factory.Level.Value > 0)
                _opened.Add(factory.Id);
        }

        gameInfo.Currency.Coins.ValueChanged += OnCoinsChanged;
        gameInfo.Researches.ResearchLevel.Upgraded += OnResearchLevelUpgraded;
    }

    /// <summary>Factories with a level in this run.</summary>
    public int OpenedFactories => _opened.Count;

    /// <summary>
    /// Simulator hands the same GameInfo to every run. An observer left subscribed would go on
    /// counting, and each purchase of the next run would be booked twice.
    /// </summary>
    public void Dispose()
    {
        foreach (ResearchResource research in _gameInfo.Researches)
            research.Researched -= OnResearched;
        foreach (FactoryResource factory in _gameInfo.Factories)
            factory.Upgraded -= OnUpgraded;
        _gameInfo.Currency.Coins.ValueChanged -= OnCoinsChanged;
        _gameInfo.Researches.ResearchLevel.Upgraded -= OnResearchLevelUpgraded;
    }

    private ResourceMilestone Milestone(int id)
    {
        foreach (ResourceMilestone milestone in _book.Resources)
        {
            if (milestone.Id == id)
                return milestone;
        }

        throw new InvalidOperationException($"No milestone for craft resource {id}.");
    }

    private void OnResearched(ResearchResource research)
    {
        ResourceMilestone milestone = Milestone(research.Id);
        // Only the first research across all runs is noted; repeating it after a prestige changes
        // nothing.
        if (milestone.ResearchedAt != null)
            return;
        milestone.ResearchedAt = _now();
        milestone.ResearchedRun = _run;
    }

    private void OnUpgraded(FactoryResource factory)
    {
        // Counted before the returns below, so that every level bought is a purchase and not just
        // the first.
        if (factory.Level.Value > 0)
            _book.Purchases++;
        if (factory == _firstFactory && factory.Level.Value >= _tutorialLevel)
            _book.FirstFactoryLevel3At ??= _now();
        // Add returns false for a factory already in the set, so only its first level in this run
        // gets past here.
        if (factory.Level.Value <= 0 || !_opened.Add(factory.Id))
            return;
        ResourceMilestone milestone = Milestone(factory.Id);
        if (milestone.OpenedAt != null)
            return;
        milestone.OpenedAt = _now();
        milestone.OpenedRun = _run;
    }

    private void OnResearchLevelUpgraded(ResearchResourceLevel level) => _book.Purchases++;

    private void OnCoinsChanged(double coins)
    {
        // The balance may fall and rise past 30 again; the first time stays.
        if (coins >= _tutorialCoins)
            _book.Coins30At ??= _now();
    }
}
