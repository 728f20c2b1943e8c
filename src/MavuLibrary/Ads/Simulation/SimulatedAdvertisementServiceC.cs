/*
 * Answers starts and loads through the device's schedule, so their listeners run in a later frame
 * and not inside the call. Show answers inside the call when it is refused, otherwise when the
 * video ends. A successful load puts its placement in a set, and outside test mode Show takes it
 * out again.
 */
using MavuLibrary.Ads.Sdk;

namespace MavuLibrary.Ads.Simulation;

/// <summary>
/// Network C, simulated on the main thread: it starts after the latency, loads placements with the fill draw, and
/// shows a loaded placement once. In test mode every placement can be shown.
/// </summary>
public sealed class SimulatedAdvertisementServiceC(SimulatedAdsDevice device, SimulatedNetworkSettings settings) : IAdvertisementServiceC
{
    private readonly HashSet<string> _loaded = new(StringComparer.Ordinal);
    private bool _isStarting;
    private bool _testMode;

    public bool IsInitialized { get; private set; }

    public void Initialize(string gameId, bool testMode, IInitializationListenerC listener)
    {
        // A call during or after a successful start returns without notifying its listener; after
        // a failed start a new call tries again.
        if (IsInitialized || _isStarting) return;
        _isStarting = true;
        _testMode = testMode;
        device.Schedule(settings.LatencySeconds, () =>
        {
            _isStarting = false;
            if (string.IsNullOrWhiteSpace(gameId))
            {
                listener.OnInitializationFailed("no game id is set");
                return;
            }
            IsInitialized = true;
            listener.OnInitializationComplete();
        });
    }

    public void Load(string placementId, ILoadListenerC listener) => device.Schedule(settings.LatencySeconds, () =>
    {
        // The start is checked when the latency has passed, so a load requested while the service
        // is starting can still fill.
        if (IsInitialized && device.Fills(settings.FillRate))
        {
            _loaded.Add(placementId);
            listener.OnAdsAdLoaded(placementId);
        }
        else
        {
            listener.OnAdsFailedToLoad(placementId, IsInitialized ? "no fill" : "the service has not started");
        }
    });

    public void Show(string placementId, IShowListenerC listener)
    {
        // Remove both tests and uses up the load, before the video is tried: a placement refused
        // for a busy screen must be loaded again.
        if (!_testMode && !_loaded.Remove(placementId))
        {
            listener.OnShowFailure(placementId, "the placement is not loaded");
            return;
        }
        bool playing = device.Video.TryPlay(settings.VideoSeconds, watched =>
            listener.OnShowComplete(placementId, watched ? ShowCompletionStateC.Completed : ShowCompletionStateC.Skipped));
        if (!playing) listener.OnShowFailure(placementId, "another ad is on the screen");
    }
}
