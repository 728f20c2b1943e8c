using EconomySimulator.Profiles;

namespace EconomySimulator.Options;

/// <summary>What one simulator run is asked to do.</summary>
public sealed record SimulatorOptions
{
    /// <summary>How the simulated player plays.</summary>
    public PlayerProfile Profile { get; init; } = PlayerProfile.Active;

    /// <summary>Game time to simulate, sittings and time away together.</summary>
    public double Hours { get; init; } = 10;

    public int Seed { get; init; } = 1;

    /// <summary>The data folder holding Data/CraftResources/; null means look for it from the working directory.</summary>
    public string? DataFolder { get; init; }

    public string OutFolder { get; init; } = "simulation";

    /// <summary>Seconds of game time per simulated frame.</summary>
    public double Step { get; init; } = 0.1;

    /// <summary>The earned prestige at which the player restarts the economy.</summary>
    public double PrestigeGain { get; init; } = 0.5;

    /// <summary>How far away, in minutes, the next opening must be before the player restarts; null takes the profile's own wait.</summary>
    public double? PrestigeWaitMinutes { get; init; }

    /// <summary>Whether the player restarts only in the first sitting of a day, not in any.</summary>
    public bool RestartsAtFirstVisitOnly { get; init; }

    /// <summary>
    /// Minutes of research left at which the player watches the research booster's video, from the second run on;
    /// null: the player watches none.
    /// </summary>
    public double? ResearchVideoMinutes { get; init; }

    /// <summary>Whether the player doubles the offline earnings with the offline window's video.</summary>
    public bool OfflineVideo { get; init; }

    public bool Quiet { get; init; }

    public bool ShowHelp { get; init; }
}
