namespace Game.Data;

/// <summary>Levels of every factory.</summary>
public sealed class FactoryResourceCollectionSavedData
{
    public List<FactoryResourceSavedData> FactoryCollection { get; set; } = [];
}
