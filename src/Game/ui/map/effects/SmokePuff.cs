using System.Numerics;

namespace Game.UI;

/// <summary>One puff of smoke in the world: it rises, drifts, swells and fades over its life.</summary>
public struct SmokePuff
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Life;
    public float Size;
}
