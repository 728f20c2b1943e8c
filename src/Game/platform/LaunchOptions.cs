namespace Game.Platform;

/// <summary>
/// Developer options of a launch: the screen to open once the game scene runs, and minutes of play to simulate
/// before the first frame (to look at a grown economy).
/// </summary>
public sealed record LaunchOptions
{
    public static readonly LaunchOptions None = new();

    /// <summary>The factory whose window opens at start, or 0 for none.</summary>
    public int OpenFactoryId { get; init; }

    /// <summary>The page of that window: production, warehouse, automation or knowledge.</summary>
    public FactoryWindowPage OpenPage { get; init; } = FactoryWindowPage.Production;

    /// <summary>A named screen to open at start (research, built, shop, prestige, calendar, keys, close), or null.</summary>
    public string? OpenScreen { get; init; }

    /// <summary>The page of the statistics window to open at start, or none.</summary>
    public Game.UI.StatisticsPage? OpenStatistics { get; init; }

    /// <summary>Open the settings window at start (with the offline preview beside it).</summary>
    public bool OpenSettings { get; init; }

    /// <summary>Research every resource and buy the first level of every factory before the fast-forward.</summary>
    public bool BuildAll { get; init; }

    /// <summary>Minutes of play simulated on the loaded game before the game scene starts.</summary>
    public int FastForwardMinutes { get; init; }
}
