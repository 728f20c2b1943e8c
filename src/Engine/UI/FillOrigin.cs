namespace Engine.UI;

/// <summary>Where a fill starts: Start = left, bottom or clockwise from the top; End = right, top or counter-clockwise.</summary>
public enum FillOrigin : byte
{
    Start,
    End,
}
