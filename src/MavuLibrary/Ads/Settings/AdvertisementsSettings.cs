namespace MavuLibrary.Ads;

/// <summary>The ad service's settings: test mode, the networks in priority order, and each network's ids and behaviour.</summary>
public sealed record AdvertisementsSettings
{
    public bool IsTestMode { get; init; }

    /// <summary>Network names ("A", "B", "C"), highest priority first; a network not listed is not used.</summary>
    public List<string> Priority { get; init; } = [];

    public AdsNetworkASettings NetworkA { get; init; } = new();

    public AdsNetworkBSettings NetworkB { get; init; } = new();

    public AdsNetworkCSettings NetworkC { get; init; } = new();
}
