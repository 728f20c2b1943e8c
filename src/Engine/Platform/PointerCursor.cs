namespace Engine.Platform;

/// <summary>The pointer's picture: the arrow, or the hand over something that can be pressed.</summary>
public enum PointerCursor
{
    Arrow,
    Hand,
}
