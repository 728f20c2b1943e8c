using System.Numerics;

namespace Game.UI;

/// <summary>How points of an effect's own space land on the screen: scaled about an origin, with y up (the world) or down (the interface).</summary>
public readonly record struct ScreenMapping(Vector2 Origin, float PixelsPerUnit, bool YUp)
{
    /// <summary>The interface's own space: screen pixels.</summary>
    public static readonly ScreenMapping Pixels = new(Vector2.Zero, 1, false);

    public Vector2 ToScreen(Vector2 point) => Origin + new Vector2(point.X, YUp ? -point.Y : point.Y) * PixelsPerUnit;
}
