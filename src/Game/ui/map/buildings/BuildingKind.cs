namespace Game.UI;

/// <summary>What a factory looks like on the map.</summary>
public enum BuildingKind
{
    Workshop,
    Mine,
    Furnace,
    Sawmill,
    Kiln,
    Refinery,
    AssemblyHall,
    LaunchPad,
}
