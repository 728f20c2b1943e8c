using System.Numerics;

namespace Engine.World;

/// <summary>An axis-aligned box of <see cref="Size"/> world units, scaled with its node.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    public override bool OverlapPoint(Vector2 worldPoint)
    {
        Vector2 half = Size * Vector2.Abs(Transform.LossyScale) / 2;
        Vector2 distance = Vector2.Abs(worldPoint - WorldCentre);
        return distance.X <= half.X && distance.Y <= half.Y;
    }
}
