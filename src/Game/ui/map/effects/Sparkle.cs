using System.Numerics;

namespace Game.UI;

/// <summary>One glint of a level bought: a small star thrown out from the building, or the widening ring of a milestone.</summary>
public struct Sparkle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Life;
    public float Size;
    public bool IsRing;
}
