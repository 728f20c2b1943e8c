using System.Numerics;

namespace Game.UI;

/// <summary>One "+N" rising over a building and fading out.</summary>
public struct FloatingAmount
{
    public Vector2 Position;
    public string Text;
    public float Width;
    public float MeasuredSize;
    public float Age;
}
