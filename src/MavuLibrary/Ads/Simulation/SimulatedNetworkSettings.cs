namespace MavuLibrary.Ads.Simulation;

/// <summary>How a simulated network behaves: the share of loads that bring an ad, how long a load takes, how long a video runs.</summary>
public sealed record SimulatedNetworkSettings
{
    /// <summary>The chance, from 0 to 1, that a load brings an ad.</summary>
    public double FillRate { get; init; } = 1;

    public double LatencySeconds { get; init; } = 1;

    public int VideoSeconds { get; init; } = 5;

    /// <summary>Throws naming <paramref name="owner"/> and the field when a value is out of range.</summary>
    public void Validate(string owner)
    {
        if (FillRate is < 0 or > 1 || double.IsNaN(FillRate))
            throw new ArgumentException($"{owner}: {nameof(FillRate)} must be between 0 and 1, not {FillRate}");
        if (LatencySeconds < 0 || double.IsNaN(LatencySeconds))
            throw new ArgumentException($"{owner}: {nameof(LatencySeconds)} must not be negative, not {LatencySeconds}");
        if (VideoSeconds < 1)
            throw new ArgumentException($"{owner}: {nameof(VideoSeconds)} must be at least 1, not {VideoSeconds}");
    }
}
