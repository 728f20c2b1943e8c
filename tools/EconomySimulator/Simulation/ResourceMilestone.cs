namespace EconomySimulator.Simulation;

/// <summary>When a resource was first researched and first opened (its factory's first level), and in which run.</summary>
public sealed class ResourceMilestone(int id, string name)
{
    public int Id { get; } = id;

    public string Name { get; } = name;

    public double? ResearchedAt { get; set; }

    public int ResearchedRun { get; set; }

    public double? OpenedAt { get; set; }

    public int OpenedRun { get; set; }
}
