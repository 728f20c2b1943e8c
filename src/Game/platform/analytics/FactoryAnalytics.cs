using MavuLibrary.Analytics;

namespace Game.Analytics;

/// <summary>
/// Reports each factory's first opening: factories never opened (maximum level 0) are watched until their first
/// upgrade to level 1 or more, which sends "factory_open_{id}" once. Factories opened in an earlier run are not watched.
/// </summary>
public sealed class FactoryAnalytics : IDisposable
{
    private readonly IAnalyticsService _analytics;
    private readonly List<FactoryResource> _watched = [];

    public FactoryAnalytics(FactoryResourceCollection factories, IAnalyticsService analytics)
    {
        ArgumentNullException.ThrowIfNull(factories);
        ArgumentNullException.ThrowIfNull(analytics);
        _analytics = analytics;
        foreach (FactoryResource factory in factories)
        {
            if (factory.MaximumLevel.Value != 0) continue;
            factory.Upgraded += OnUpgraded;
            _watched.Add(factory);
        }
    }

    public void Dispose()
    {
        foreach (FactoryResource factory in _watched) factory.Upgraded -= OnUpgraded;
        _watched.Clear();
    }

    private void OnUpgraded(FactoryResource factory)
    {
        if (factory.Level.Value <= 0) return;
        factory.Upgraded -= OnUpgraded;
        _watched.Remove(factory);
        _analytics.Track(AnalyticsEvents.FactoryOpen(factory.Id));
    }
}
