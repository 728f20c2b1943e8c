/*
 * Moves a float from the value read at Begin to a fixed target; progress is not clamped, so going
 * from 10 to 20 at progress 1.1 sets 21.
 */
namespace Engine.Tweening;

/// <summary>Tweens any float through a getter and a setter.</summary>
public sealed class FloatTween : Tween
{
    private readonly Func<float> _getter;
    private readonly Action<float> _setter;
    private readonly float _to;
    private float _from;

    public FloatTween(Func<float> getter, Action<float> setter, float to, float duration) : base(duration)
    {
        _getter = getter;
        _setter = setter;
        _to = to;
    }

    protected override void Begin() => _from = _getter();

    protected override void Apply(float progress) => _setter(_from + (_to - _from) * progress);
}
