using MavuLibrary.Ads.Sdk;

namespace MavuLibrary.Ads.Simulation;

/// <summary>Network A, simulated on the main thread.</summary>
public sealed class SimulatedAdsSdkA(SimulatedAdsDevice device, SimulatedNetworkSettings settings) : IAdsSdkA
{
    public IRewardedAdLoaderA CreateLoader() => new SimulatedRewardedAdLoaderA(device, settings);
}
