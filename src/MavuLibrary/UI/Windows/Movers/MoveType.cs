namespace MavuLibrary.UI;

/// <summary>Which way a vertical slide panel comes out.</summary>
public enum MoveType
{
    Up = 0,
    Down = 1,
}
