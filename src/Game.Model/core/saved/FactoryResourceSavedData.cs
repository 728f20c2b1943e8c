namespace Game.Data;

/// <summary>Level and highest level ever reached of one factory.</summary>
public sealed class FactoryResourceSavedData
{
    public int Id { get; set; }

    public int Level { get; set; }

    public int MaximumLevel { get; set; }
}
