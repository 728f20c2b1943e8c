using Engine.Randomness;
using Game.Initializer;
using MavuLibrary.Ads;
using MavuLibrary.Ads.Simulation;

namespace Game.Tests.OffersUi;

/// <summary>Puts the rewarded-ads service with one simulated network into the game scene: always filled, 2 s to load, a 3 s video.</summary>
public sealed class SimulatedAdsScreen : IGameSceneExtension
{
    public const double LoadSeconds = 2;
    public const int VideoSeconds = 3;

    public void Build(GameSceneParts parts)
    {
        AdvertisementsSettings settings = new()
        {
            Priority = ["A"],
            NetworkA = new AdsNetworkASettings
            {
                UnitIds = ["unit-a"],
                Simulation = new SimulatedNetworkSettings { FillRate = 1, LatencySeconds = LoadSeconds, VideoSeconds = VideoSeconds },
            },
        };
        AdvertisementsBuilder.Build(parts.Windows.Scene, settings, new SeededRandom(3));
    }
}
