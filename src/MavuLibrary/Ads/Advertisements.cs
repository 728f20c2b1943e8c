using System.Collections;
using Engine;
using Engine.Routines;
using MavuLibrary.Common;

namespace MavuLibrary.Ads;

/// <summary>
/// The rewarded-video service: asks the networks in priority order (first = highest) whether a video is ready and
/// shows the first ready one. When none is ready it shows <see cref="LoadingAds"/> and asks again once a second,
/// ten times; closing the overlay gives up. One per running game, reached through <see cref="Instance"/>, while its scene runs.
/// </summary>
public sealed class Advertisements : Component
{
    private const double _waitSeconds = 10;
    private static readonly WaitForSeconds _pollInterval = new(1f);

    private readonly List<AdsNetwork> _adsNetworks = [];
    private LoadingAds? _loadingAds;
    private bool _isTestMode;
    private bool _networksStarted;
    private Routine? _loadingRoutine;

    public static Advertisements? Instance => Singleton<Advertisements>.Instance;

    /// <summary>True while a request waits for an ad behind the overlay.</summary>
    public bool IsWaiting => _loadingRoutine is { IsRunning: true };

    /// <summary>What the scene builder sets: the overlay, test mode, and the networks from highest to lowest priority.</summary>
    public void Construct(LoadingAds loadingAds, bool isTestMode, IReadOnlyList<AdsNetwork> adsNetworks)
    {
        _loadingAds = loadingAds;
        _isTestMode = isTestMode;
        _adsNetworks.Clear();
        _adsNetworks.AddRange(adsNetworks);
    }

    /// <summary>Starts every network loading, once.</summary>
    public void StartNetworks()
    {
        if (_networksStarted) return;
        _networksStarted = true;
        foreach (AdsNetwork network in _adsNetworks) network.StartLoading(_isTestMode);
    }

    /// <summary>True at the first network that has a video ready; the networks after it are not asked.</summary>
    public bool IsReadyRewardAds()
    {
        if (!_networksStarted) StartNetworks();
        foreach (AdsNetwork network in _adsNetworks)
        {
            if (network.IsReadyRewardAds()) return true;
        }
        return false;
    }

    /// <summary>Shows the first network's video that can be shown; when none can, the callback never runs.</summary>
    public void ShowRewardAds(Action callback)
    {
        foreach (AdsNetwork network in _adsNetworks)
        {
            if (network.ShowRewardAds(callback)) return;
        }
    }

    /// <summary>
    /// The entry point of reward buttons: shows a video now when one is ready, else waits up to ten seconds behind the
    /// overlay. A new request replaces a waiting one; only the newest request's callback can be paid.
    /// </summary>
    public void TryLoadingRewardAds(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (IsReadyRewardAds())
        {
            ShowRewardAds(callback);
            return;
        }
        EndWait();
        _loadingRoutine = StartRoutine(WaitForAds(callback));
    }

    protected override void Awake()
    {
        if (!ReferenceEquals(Singleton<Advertisements>.Register(this, IsGone), this))
        {
            Node.Destroy();
            return;
        }
        StartNetworks();
    }

    protected override void OnDisable() => EndWait();

    protected override void OnDestroy() => Singleton<Advertisements>.Unregister(this);

    private static bool IsGone(Advertisements service) =>
        service.Node.IsDestroyed || service.Node.IsDestroyPending || service.Host.HasQuit || !service.Node.Scene.IsLoaded;

    private LoadingAds Overlay => _loadingAds ?? throw new InvalidOperationException($"{nameof(Advertisements)} on '{Node.Path}' was not constructed");

    private IEnumerator WaitForAds(Action callback)
    {
        Overlay.Closed += EndWait;
        Overlay.Open();
        double remaining = _waitSeconds;
        while (true)
        {
            yield return _pollInterval;
            remaining -= 1;
            if (IsReadyRewardAds())
            {
                ShowRewardAds(callback);
                Overlay.Close();
                yield break;
            }
            if (remaining <= 0)
            {
                Overlay.Close();
                yield break;
            }
        }
    }

    /// <summary>Ends the running wait, if any: also when the player closes the overlay.</summary>
    private void EndWait()
    {
        if (_loadingAds is not null) _loadingAds.Closed -= EndWait;
        if (_loadingRoutine is null) return;
        StopRoutine(_loadingRoutine);
        _loadingRoutine = null;
    }
}
