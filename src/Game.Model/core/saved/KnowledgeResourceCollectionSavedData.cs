namespace Game.Data;

/// <summary>Knowledge levels of every craft resource.</summary>
public sealed class KnowledgeResourceCollectionSavedData
{
    public List<KnowledgeResourceSavedData> KnowledgesCollection { get; set; } = [];
}
