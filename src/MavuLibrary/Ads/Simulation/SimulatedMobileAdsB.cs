/*
 * Answers through the device's worker thread; a load first waits out its latency in the device's
 * schedule.
 */
using MavuLibrary.Ads.Sdk;

namespace MavuLibrary.Ads.Simulation;

/// <summary>Network B, simulated: every answer comes on the device's worker thread, never on the main thread.</summary>
public sealed class SimulatedMobileAdsB(SimulatedAdsDevice device, SimulatedNetworkSettings settings) : IMobileAdsB
{
    public void Initialize(Action onCompleted) => device.Worker.Post(onCompleted);

    public void LoadRewardedAd(string adUnitId, AdRequestB request, Action<IRewardedAdB?, string?> loaded) =>
        device.Schedule(settings.LatencySeconds, () =>
        {
            // Drawn here, on the main thread, because the device's random source is shared with
            // the other networks; only the callback moves to the worker.
            bool fills = device.Fills(settings.FillRate);
            CallbackWorkerThread worker = device.Worker;
            if (fills) worker.Post(() => loaded(new SimulatedRewardedAdB(device, settings.VideoSeconds), null));
            else worker.Post(() => loaded(null, $"no fill for unit '{adUnitId}'"));
        });
}
