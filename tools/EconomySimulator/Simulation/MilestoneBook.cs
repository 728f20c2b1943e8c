namespace EconomySimulator.Simulation;

/// <summary>Everything the simulation noted down: the milestones, the prestiges and the balance watch.</summary>
public sealed class MilestoneBook
{
    public MilestoneBook(IReadOnlyList<ResourceMilestone> resources)
    {
        Resources = resources;
    }

    public IReadOnlyList<ResourceMilestone> Resources { get; }

    /// <summary>Tutorial goal: the first factory at level 3.</summary>
    public double? FirstFactoryLevel3At { get; set; }

    /// <summary>Tutorial goal: 30 coins at once.</summary>
    public double? Coins30At { get; set; }

    /// <summary>When the earned prestige first reached the chosen gain with the lock open.</summary>
    public double? PrestigeReachableAt { get; set; }

    /// <summary>How many factories were open when the chosen gain was first reached.</summary>
    public int PrestigeReachableFactories { get; set; }

    public List<PrestigeRecord> Prestiges { get; } = [];

    /// <summary>The sittings of a player who leaves the game (none for one who never leaves).</summary>
    public List<VisitRecord> Visits { get; } = [];

    /// <summary>Factory levels and research levels bought so far.</summary>
    public int Purchases { get; set; }

    /// <summary>Videos watched for the research booster.</summary>
    public int ResearchVideos { get; set; }

    /// <summary>Seconds of the simulation spent at the game.</summary>
    public double PlayedSeconds { get; set; }

    /// <summary>Seconds spent at the game before a moment of game time.</summary>
    public double PlayedBefore(double seconds)
    {
        if (Visits.Count == 0)
            return seconds;
        double played = 0;
        foreach (VisitRecord visit in Visits)
            played += Math.Clamp(seconds - visit.Start, 0, visit.Length);
        return played;
    }

    /// <summary>Seconds with no income, nothing affordable and no research running.</summary>
    public double StuckSeconds { get; set; }

    public double? FirstStuckAt { get; set; }

    public List<IncomeSample> Samples { get; } = [];

    public double SimulatedSeconds { get; set; }

    public double CoinsEarned { get; set; }
}
