using MavuLibrary.Ads.Sdk;

namespace MavuLibrary.Ads.Simulation;

/// <summary>Answers a load after the network's latency: an ad when the fill draw succeeds, else a failure.</summary>
internal sealed class SimulatedRewardedAdLoaderA(SimulatedAdsDevice device, SimulatedNetworkSettings settings) : IRewardedAdLoaderA
{
    public event Action<IRewardedAdA>? AdLoaded;

    public event Action<string>? AdFailedToLoad;

    public void LoadAd(AdRequestConfigurationA configuration) => device.Schedule(settings.LatencySeconds, () =>
    {
        if (device.Fills(settings.FillRate)) AdLoaded?.Invoke(new SimulatedRewardedAdA(device, settings.VideoSeconds));
        else AdFailedToLoad?.Invoke($"no fill for unit '{configuration.AdUnitId}'");
    });
}
