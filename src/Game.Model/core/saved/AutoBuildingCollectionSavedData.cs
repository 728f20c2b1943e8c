namespace Game.Data;

/// <summary>Automatic building switch and per-resource queue.</summary>
public sealed class AutoBuildingCollectionSavedData
{
    public bool IsActive { get; set; }

    public List<AutoBuildingSavedData> AutoBuildingCollection { get; set; } = [];
}
