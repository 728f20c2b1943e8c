/*
 * Keeps a list, sorted by resource id, of factories whose level is below the target, and signals
 * when it gains its first entry or loses its last. CheckEntry decides on entry and exit after
 * research or target changes, while OnFactoryUpgraded handles the exit after a level gain. Add
 * subscribes to the factory and Remove or Dispose releases it, so entries must not be put in or
 * taken out of the list any other way.
 */
namespace Game;

/// <summary>
/// The factories below their automatic-building target, in ascending resource id. A resource is considered once
/// its research is done, and again whenever its target changes; it leaves when its factory reaches the target.
/// </summary>
public sealed class AutoBuildingQueue : IDisposable
{
    private readonly List<AutoBuildingFactoryData> _queue = [];
    private readonly AutoBuildingCollection _autoBuildings;
    private readonly FactoryResourceCollection _factories;
    private readonly ICurrency<double> _coins;
    /// <summary>
    /// Researches still subscribed to, remembered so that Dispose can release those that have not
    /// finished.
    /// </summary>
    private readonly List<ResearchResource> _awaitedResearches = [];

    public AutoBuildingQueue(GameInfo gameInfo)
        : this(gameInfo.AutoBuilding, gameInfo.Factories, gameInfo.Researches, gameInfo.Currency.Coins)
    {
    }

    public AutoBuildingQueue(
        AutoBuildingCollection autoBuildings,
        FactoryResourceCollection factories,
        ResearchResourceCollection researches,
        ICurrency<double> coins)
    {
        _autoBuildings = autoBuildings;
        _factories = factories;
        _coins = coins;
        foreach (AutoBuilding autoBuilding in autoBuildings)
        {
            ResearchResource? research = researches.GetItem(autoBuilding.Id);
            if (research == null || research.IsResearched)
            {
                CheckEntry(autoBuilding);
            }
            else
            {
                research.Researched += OnResearched;
                _awaitedResearches.Add(research);
            }

            autoBuilding.TargetLevelChanged += CheckEntry;
        }
    }

    public event Action? QueueActive;

    public event Action? QueueEmpty;

    public int Count => _queue.Count;

    public IReadOnlyList<AutoBuildingFactoryData> Entries => _queue;

    /// <summary>The affordable entry with the highest resource id, or else the last entry. The queue must not be empty.</summary>
    public AutoBuildingFactoryData GetFactory()
    {
        double coins = _coins.Value;
        // With 600 coins and prices of 100, 500 and 9000 in id order, the walk from the end
        // returns the 500 entry; with 50 coins nothing fits and the 9000 entry is returned.
        for (int i = _queue.Count - 1; i >= 0; i--)
        {
            if (_queue[i].Factory.PriceUpgrade.Value <= coins)
                return _queue[i];
        }

        return _queue[^1];
    }

    public bool TryGetData(int id, out AutoBuildingFactoryData data)
    {
        int index = IndexOf(id);
        // A miss yields a default struct whose AutoBuilding and Factory are null, so even reading
        // its Id would throw; test the result first.
        data = index >= 0 ? _queue[index] : default;
        return index >= 0;
    }

    /// <summary>
    /// Does not look for an existing entry with the same id; CheckEntry does that before calling.
    /// </summary>
    public void Add(AutoBuilding autoBuilding, FactoryResource factory)
    {
        AutoBuildingFactoryData entry = new(autoBuilding, factory);
        factory.Upgraded += OnFactoryUpgraded;
        if (_queue.Count == 0)
        {
            _queue.Add(entry);
            // Raised after the entry is stored, since StartTimer gives up when Count is 0. Later
            // additions raise nothing and wait for the next pick.
            QueueActive?.Invoke();
            return;
        }

        int index = 0;
        // With ids 2, 5 and 9 in the list, a new 7 stops the walk at index 2, which keeps the
        // order ascending.
        while (index < _queue.Count && _queue[index].Id <= entry.Id)
            index++;
        _queue.Insert(index, entry);
    }

    public void Remove(AutoBuildingFactoryData data)
    {
        data.Factory.Upgraded -= OnFactoryUpgraded;
        _queue.Remove(data);
        if (_queue.Count == 0)
            QueueEmpty?.Invoke();
    }

    public void Dispose()
    {
        foreach (AutoBuilding autoBuilding in _autoBuildings)
            autoBuilding.TargetLevelChanged -= CheckEntry;
        foreach (ResearchResource research in _awaitedResearches)
            research.Researched -= OnResearched;
        foreach (AutoBuildingFactoryData entry in _queue)
            entry.Factory.Upgraded -= OnFactoryUpgraded;
        _awaitedResearches.Clear();
        // Cleared directly rather than through Remove, so disposal raises no QueueEmpty.
        _queue.Clear();
    }

    private void OnResearched(ResearchResource research)
    {
        research.Researched -= OnResearched;
        _awaitedResearches.Remove(research);
        AutoBuilding? autoBuilding = _autoBuildings.GetItem(research.Id);
        if (autoBuilding != null)
            CheckEntry(autoBuilding);
    }

    private void CheckEntry(AutoBuilding autoBuilding)
    {
        bool hasEntry = TryGetData(autoBuilding.Id, out AutoBuildingFactoryData entry);
        FactoryResource? factory = hasEntry ? entry.Factory : _factories.GetItem(autoBuilding.Id);
        if (factory == null)
            return;
        // A factory exactly at its target counts as finished. At level 10, a target raised to 12
        // adds the entry and one lowered to 10 removes it; the other two combinations change
        // nothing.
        bool belowTarget = factory.Level.Value < autoBuilding.TargetLevel;
        if (belowTarget && !hasEntry)
            Add(autoBuilding, factory);
        else if (!belowTarget && hasEntry)
            Remove(entry);
    }

    private void OnFactoryUpgraded(FactoryResource factory)
    {
        int index = IndexOf(factory.Resource.Config.Id);
        // A level gain can end an entry but cannot create one, so only removal is considered.
        if (index >= 0 && factory.Level.Value >= _queue[index].AutoBuilding.TargetLevel)
            Remove(_queue[index]);
    }

    private int IndexOf(int id)
    {
        for (int i = 0; i < _queue.Count; i++)
        {
            if (_queue[i].Id == id)
                return i;
        }

        return -1;
    }
}
