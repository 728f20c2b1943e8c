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

    /// <summary>Seconds with no income, nothing affordable and no research running.</summary>
    public double StuckSeconds { get; set; }

    public double? FirstStuckAt { get; set; }

    public List<IncomeSample> Samples { get; } = [];

    public double SimulatedSeconds { get; set; }

    public double CoinsEarned { get; set; }
}
