namespace Game.UI;

/// <summary>How a building is drawn this frame: its growth step, whether its windows are lit, and its turning parts' angle.</summary>
public readonly record struct BuildingLook(int Stage, bool Lit, float TurnDegrees);
