namespace Game.Data;

/// <summary>Stock of one craft resource.</summary>
public sealed class CraftResourceSavedData
{
    public int Id { get; set; }

    public int Value { get; set; }
}
