namespace Game.Data;

/// <summary>Automatic building level and target factory level of one craft resource.</summary>
public sealed class AutoBuildingSavedData
{
    public int Id { get; set; }

    public int Level { get; set; }

    public int TargetLevel { get; set; }
}
