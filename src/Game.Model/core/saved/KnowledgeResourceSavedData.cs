namespace Game.Data;

/// <summary>Knowledge level and bonus level of one craft resource.</summary>
public sealed class KnowledgeResourceSavedData
{
    public int Id { get; set; }

    public int Level { get; set; }

    public int BonusLevel { get; set; }
}
