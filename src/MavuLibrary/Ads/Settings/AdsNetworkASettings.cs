using MavuLibrary.Ads.Simulation;

namespace MavuLibrary.Ads;

public sealed record AdsNetworkASettings
{
    /// <summary>The rewarded unit ids, highest priority first.</summary>
    public List<string> UnitIds { get; init; } = [];

    /// <summary>The unit id every unit loads in test mode.</summary>
    public string TestUnitId { get; init; } = string.Empty;

    public SimulatedNetworkSettings Simulation { get; init; } = new();
}
