using System.Numerics;

namespace Engine;

/// <summary>A world-space node's place: position, scale and rotation (degrees, counter-clockwise) relative to its parent. World y grows up.</summary>
public sealed class Transform
{
    private readonly Node _node;

    internal Transform(Node node) => _node = node;

    public Node Node => _node;

    public Vector2 LocalPosition { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    public float LocalRotation { get; set; }

    /// <summary>Local to world.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            Matrix3x2 local = Matrix3x2.CreateScale(LocalScale)
                * Matrix3x2.CreateRotation(LocalRotation * MathF.PI / 180f)
                * Matrix3x2.CreateTranslation(LocalPosition);
            return _node.Parent is null ? local : local * _node.Parent.Transform.WorldMatrix;
        }
    }

    public Vector2 Position
    {
        get => _node.Parent is null ? LocalPosition : Vector2.Transform(LocalPosition, _node.Parent.Transform.WorldMatrix);
        set
        {
            if (_node.Parent is null || !Matrix3x2.Invert(_node.Parent.Transform.WorldMatrix, out Matrix3x2 inverse)) LocalPosition = value;
            else LocalPosition = Vector2.Transform(value, inverse);
        }
    }

    /// <summary>The product of the local scales up the tree (rotation ignored).</summary>
    public Vector2 LossyScale => _node.Parent is null ? LocalScale : LocalScale * _node.Parent.Transform.LossyScale;
}
