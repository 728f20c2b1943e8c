namespace Game.Data;

/// <summary>Warehouse stocks of every craft resource.</summary>
public sealed class CraftResourceCollectionSavedData
{
    public List<CraftResourceSavedData> ResourceCollection { get; set; } = [];
}
