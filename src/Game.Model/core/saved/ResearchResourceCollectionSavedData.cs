namespace Game.Data;

/// <summary>Research level and per-resource research progress.</summary>
public sealed class ResearchResourceCollectionSavedData
{
    public int ResearchLevel { get; set; }

    public List<ResearchResourceSavedData> ResearchCollection { get; set; } = [];
}
