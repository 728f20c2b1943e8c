/*
 * Moves a vector in a straight line from the value read in Begin to a fixed end, passing each
 * blend to the setter.
 */
using System.Numerics;

namespace Engine.Tweening;

/// <summary>Tweens a 2D vector (position, scale) through a getter and a setter.</summary>
public sealed class Vector2Tween : Tween
{
    private readonly Func<Vector2> _getter;
    private readonly Action<Vector2> _setter;
    private readonly Vector2 _to;
    private Vector2 _from;

    public Vector2Tween(Func<Vector2> getter, Action<Vector2> setter, Vector2 to, float duration) : base(duration)
    {
        _getter = getter;
        _setter = setter;
        _to = to;
    }

    protected override void Begin() => _from = _getter();

    /// <summary>
    /// From (0, 10) to (4, 20), progress 0.5 sets (2, 15).
    /// </summary>
    protected override void Apply(float progress) => _setter(_from + (_to - _from) * progress);
}
