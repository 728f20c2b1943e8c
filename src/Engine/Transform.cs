/*
 * Keeps a node's local position, scale and rotation and derives world values from them on demand.
 * Setters store the value and call MarkMoved on the host's hierarchy instead of touching children.
 * World matrix and lossy scale are cached with the PlacementVersion they were computed at; a
 * getter recomputes through the parent chain once that version differs.
 */
using System.Numerics;

namespace Engine;

/// <summary>A world-space node's place: position, scale and rotation (degrees, counter-clockwise) relative to its parent. World y grows up.</summary>
public sealed class Transform
{
    private readonly Node _node;
    private Vector2 _localPosition;
    private Vector2 _localScale = Vector2.One;
    private float _localRotation;
    // the world matrix and scale as last worked out, and the host's placement version they were worked out at
    private Matrix3x2 _worldMatrix;
    private Vector2 _lossyScale;
    /// <summary>
    /// Starts at -1 so that the first read does not match a placement version counted from zero and
    /// computes the matrix.
    /// </summary>
    private int _worldMatrixAt = -1;
    private int _lossyScaleAt = -1;

    internal Transform(Node node) => _node = node;

    public Node Node => _node;

    public Vector2 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition == value) return;
            _localPosition = value;
            Moved();
        }
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value) return;
            _localScale = value;
            Moved();
        }
    }

    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            if (_localRotation == value) return;
            _localRotation = value;
            Moved();
        }
    }

    /// <summary>Local to world.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            int placement = Placement;
            if (_worldMatrixAt == placement) return _worldMatrix;
            // Vectors multiply from the left, so scale applies first, then rotation, then
            // translation, then the parent's matrix. A child at (2, 0) under an unscaled parent at
            // (10, 0) turned 90 degrees lands at (10, 2).
            Matrix3x2 local = Matrix3x2.CreateScale(_localScale)
                * Matrix3x2.CreateRotation(_localRotation * MathF.PI / 180f)
                * Matrix3x2.CreateTranslation(_localPosition);
            _worldMatrix = _node.Parent is null ? local : local * _node.Parent.Transform.WorldMatrix;
            _worldMatrixAt = placement;
            return _worldMatrix;
        }
    }

    public Vector2 Position
    {
        get => _node.Parent is null ? LocalPosition : Vector2.Transform(LocalPosition, _node.Parent.Transform.WorldMatrix);
        set
        {
            // Under a parent at (10, 0) with scale 2, setting (14, 0) stores (2, 0). A parent
            // matrix without an inverse, such as one with a zero scale, makes the world value be
            // stored as the local one.
            if (_node.Parent is null || !Matrix3x2.Invert(_node.Parent.Transform.WorldMatrix, out Matrix3x2 inverse)) LocalPosition = value;
            else LocalPosition = Vector2.Transform(value, inverse);
        }
    }

    /// <summary>The product of the local scales up the tree (rotation ignored).</summary>
    public Vector2 LossyScale
    {
        get
        {
            int placement = Placement;
            if (_lossyScaleAt == placement) return _lossyScale;
            // Multiplied per axis: (2, 1) under a parent of (3, 3) gives (6, 3).
            _lossyScale = _node.Parent is null ? _localScale : _localScale * _node.Parent.Transform.LossyScale;
            _lossyScaleAt = placement;
            return _lossyScale;
        }
    }

    private int Placement => _node.Host.Hierarchy.PlacementVersion;

    private void Moved() => _node.Host.Hierarchy.MarkMoved();
}
