using System.Numerics;

namespace Engine.World;

/// <summary>A shape the pointer can hit in the world, centred on its node plus <see cref="Offset"/> (the node's rotation is ignored).</summary>
public abstract class Collider2D : Component
{
    public Vector2 Offset { get; set; }

    public Vector2 WorldCentre => Transform.Position + Offset * Transform.LossyScale;

    public abstract bool OverlapPoint(Vector2 worldPoint);
}
