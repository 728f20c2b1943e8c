namespace Game.Data;

/// <summary>Research progress of one craft resource.</summary>
public sealed class ResearchResourceSavedData
{
    public int Id { get; set; }

    public bool IsResearched { get; set; }

    public ScientificNotationData ResearchPoints { get; set; } = new();
}
