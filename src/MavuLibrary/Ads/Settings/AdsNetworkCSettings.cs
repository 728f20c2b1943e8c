using MavuLibrary.Ads.Simulation;

namespace MavuLibrary.Ads;

public sealed record AdsNetworkCSettings
{
    /// <summary>The game id the service starts with.</summary>
    public string GameId { get; init; } = string.Empty;

    /// <summary>The placement id of the rewarded video.</summary>
    public string PlacementId { get; init; } = string.Empty;

    public SimulatedNetworkSettings Simulation { get; init; } = new();
}
