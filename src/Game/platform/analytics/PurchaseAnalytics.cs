/*
 * Ties one reward source to one event name from construction until Dispose, which removes the
 * handler so that later purchases are no longer tracked.
 */
using Game.Ads;
using MavuLibrary.Analytics;

namespace Game.Analytics;

/// <summary>Reports a configured event each time a reward source pays.</summary>
public sealed class PurchaseAnalytics : IDisposable
{
    private readonly IPurchase _purchase;
    private readonly IAnalyticsService _analytics;
    private readonly string _event;

    public PurchaseAnalytics(IPurchase purchase, string eventName, IAnalyticsService analytics)
    {
        ArgumentNullException.ThrowIfNull(purchase);
        ArgumentException.ThrowIfNullOrWhiteSpace(eventName);
        ArgumentNullException.ThrowIfNull(analytics);
        _purchase = purchase;
        _event = eventName;
        _analytics = analytics;
        // Comes after the checks and assignments, so the handler finds its fields set even if a
        // purchase follows at once.
        _purchase.Purchased += OnPurchased;
    }

    public void Dispose() => _purchase.Purchased -= OnPurchased;

    private void OnPurchased() => _analytics.Track(_event);
}
