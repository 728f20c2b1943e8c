/*
 * Subscribes to a reward source at construction and adds the same stretch of time to the booster
 * on each of its events, until disposed.
 */
namespace Game.Ads;

/// <summary>Adds a fixed number of minutes to a timed booster each time its reward source pays.</summary>
public sealed class AdsBoosterTime : IDisposable
{
    private readonly IPurchase _adsActivator;
    private readonly TemporeryBooster _booster;
    private readonly TimeSpan _time;

    public AdsBoosterTime(IPurchase adsActivator, TemporeryBooster booster, int minutes)
    {
        ArgumentNullException.ThrowIfNull(adsActivator);
        ArgumentNullException.ThrowIfNull(booster);
        ArgumentOutOfRangeException.ThrowIfNegative(minutes);
        _adsActivator = adsActivator;
        _booster = booster;
        _time = new TimeSpan(0, minutes, 0);
        _adsActivator.Purchased += OnRewarded;
    }

    public TemporeryBooster Booster => _booster;

    /// <summary>
    /// Until this runs, the source's event keeps a reference to this object and goes on extending
    /// the booster.
    /// </summary>
    public void Dispose() => _adsActivator.Purchased -= OnRewarded;

    private void OnRewarded() => _booster.Add(_time);
}
