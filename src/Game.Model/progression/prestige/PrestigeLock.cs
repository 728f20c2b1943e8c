namespace Game;

/// <summary>
/// How many factories a run must open before prestige can be taken, and how many are open: the model of the lock
/// panel. It never locks again once open.
/// </summary>
public sealed class PrestigeLock : IDisposable
{
    private readonly List<FactoryResource> _closedFactories = [];

    public PrestigeLock(EarnedPrestige earnedPrestige, FactoryResourceCollection factories)
    {
        Target = Math.Max(1, earnedPrestige.GetLimitedFactory() / 2);
        foreach (FactoryResource factory in factories)
        {
            if (factory.Level.Value > 0)
            {
                Current++;
            }
            else
            {
                factory.Upgraded += OnFactoryUpgraded;
                _closedFactories.Add(factory);
            }
        }
    }

    /// <summary>Raised whenever another factory opens.</summary>
    public event Action<PrestigeLock>? Changed;

    public int Target { get; }

    public int Current { get; private set; }

    public bool IsUnlocked => Current >= Target;

    public void Dispose()
    {
        foreach (FactoryResource factory in _closedFactories)
            factory.Upgraded -= OnFactoryUpgraded;
        _closedFactories.Clear();
    }

    private void OnFactoryUpgraded(FactoryResource factory)
    {
        if (factory.Level.Value <= 0)
            return;
        factory.Upgraded -= OnFactoryUpgraded;
        _closedFactories.Remove(factory);
        Current++;
        Changed?.Invoke(this);
    }
}
