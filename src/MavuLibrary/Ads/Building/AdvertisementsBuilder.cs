/*
 * Assembles the whole ad service under one root node and returns it wired but not yet loading.
 * Build adds the components, connects one simulated device to its video overlay, then turns each
 * name in the priority list into a network through the matching BuildNetwork method. Each of those
 * wraps the shared device in that network's own simulated SDK. Loading begins later, when
 * Advertisements wakes and starts the networks it was given.
 */
using Engine;
using Engine.Randomness;
using Engine.Scenes;
using MavuLibrary.Ads.Simulation;
using Mavu.Ads;

namespace MavuLibrary.Ads;

/// <summary>
/// Builds the ad service into a scene: the main-thread dispatcher, the service with its loading overlay, the simulated
/// ad device with its video overlay, and the networks of <see cref="AdvertisementsSettings.Priority"/> in that order.
/// </summary>
public static class AdvertisementsBuilder
{
    public const string NodeName = "Advertisements";

    public static Advertisements Build(Scene scene, AdvertisementsSettings settings, IRandomSource random)
    {
        // Checked before any node is made, so null settings leave the scene unchanged; an unknown
        // network name throws only after the root exists.
        ArgumentNullException.ThrowIfNull(settings);
        Node root = scene.CreateNode(NodeName);
        MainThreadDispatcher dispatcher = root.AddComponent<MainThreadDispatcher>();
        LoadingAds loadingAds = root.AddComponent<LoadingAds>();
        Advertisements advertisements = root.AddComponent<Advertisements>();
        AdsOverlays.BuildLoading(root, loadingAds);

        Node simulation = root.CreateChild("Simulation");
        SimulatedAdsDevice device = simulation.AddComponent<SimulatedAdsDevice>();
        SimulatedVideoPlayer video = simulation.AddComponent<SimulatedVideoPlayer>();
        AdsOverlays.BuildVideo(simulation, video);
        device.Construct(random, video);

        List<AdsNetwork> networks = [];
        // List order becomes asking order: with "B", "A" the service asks B first and A only if B
        // has nothing ready, and C is not built. Names are case-sensitive, and a repeated name
        // builds a second network.
        foreach (string name in settings.Priority)
        {
            networks.Add(name switch
            {
                "A" => BuildNetworkA(root, settings.NetworkA, device),
                "B" => BuildNetworkB(root, settings.NetworkB, device, dispatcher.Queue),
                "C" => BuildNetworkC(root, settings.NetworkC, device),
                _ => throw new ArgumentException(
                    $"Ad settings: {nameof(AdvertisementsSettings.Priority)} names the network '{name}'; the networks are \"A\", \"B\" and \"C\""),
            });
        }
        // Must happen before Advertisements.Awake, which starts the networks only once; an earlier
        // Awake would start an empty list and leave these networks unloaded.
        advertisements.Construct(loadingAds, settings.IsTestMode, networks);
        return advertisements;
    }

    private static AdsNetworkA BuildNetworkA(Node root, AdsNetworkASettings settings, SimulatedAdsDevice device)
    {
        settings.Simulation.Validate("Ad settings, NetworkA.Simulation");
        Node node = root.CreateChild("NetworkA");
        RewardAdsAByPriority units = node.AddComponent<RewardAdsAByPriority>();
        // Only stores the SDK and ids; CreateUnits later adds one unit component per id to this
        // same node.
        units.Construct(new SimulatedAdsSdkA(device, settings.Simulation), settings.UnitIds, settings.TestUnitId);
        AdsNetworkA network = node.AddComponent<AdsNetworkA>();
        network.Construct(units);
        return network;
    }

    private static AdsNetworkB BuildNetworkB(Node root, AdsNetworkBSettings settings, SimulatedAdsDevice device, MainThreadQueue mainThread)
    {
        settings.Simulation.Validate("Ad settings, NetworkB.Simulation");
        AdsNetworkB network = root.CreateChild("NetworkB").AddComponent<AdsNetworkB>();
        // The queue belongs to the dispatcher on the root; network B's units post their SDK
        // answers to it.
        network.Construct(new SimulatedMobileAdsB(device, settings.Simulation), mainThread, settings.UnitIds, settings.TestUnitId, settings.Keyword);
        return network;
    }

    private static AdsNetworkC BuildNetworkC(Node root, AdsNetworkCSettings settings, SimulatedAdsDevice device)
    {
        settings.Simulation.Validate("Ad settings, NetworkC.Simulation");
        Node node = root.CreateChild("NetworkC");
        RewardAdsC unit = node.AddComponent<RewardAdsC>();
        AdsNetworkC network = node.AddComponent<AdsNetworkC>();
        // The unit is handed over unconfigured; AdsNetworkC.StartLoading gives it the service and
        // placement id, which starts its first load.
        network.Construct(new SimulatedAdvertisementServiceC(device, settings.Simulation), unit, settings.GameId, settings.PlacementId);
        return network;
    }
}
