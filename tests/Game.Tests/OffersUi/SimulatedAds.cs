using MavuLibrary.Ads;
using MavuLibrary.Ads.Simulation;

namespace Game.Tests.OffersUi;

/// <summary>The rewarded-ads service's settings for the game scene with one simulated network: always filled, 2 s to load, a 3 s video.</summary>
public static class SimulatedAds
{
    public const double LoadSeconds = 2;
    public const int VideoSeconds = 3;

    public static AdvertisementsSettings Settings() => new()
    {
        Priority = ["A"],
        NetworkA = new AdsNetworkASettings
        {
            UnitIds = ["unit-a"],
            Simulation = new SimulatedNetworkSettings { FillRate = 1, LatencySeconds = LoadSeconds, VideoSeconds = VideoSeconds },
        },
    };
}
