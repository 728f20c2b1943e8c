using System.Numerics;

namespace Engine.World;

/// <summary>A circle of <see cref="Radius"/> world units, scaled by the larger of its node's scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    public override bool OverlapPoint(Vector2 worldPoint)
    {
        Vector2 scale = Vector2.Abs(Transform.LossyScale);
        float radius = Radius * MathF.Max(scale.X, scale.Y);
        return Vector2.DistanceSquared(worldPoint, WorldCentre) <= radius * radius;
    }
}
