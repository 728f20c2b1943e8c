/*
 * Fades a colour from whatever the getter returns when the tween begins, so a delayed tween starts
 * from the colour at that moment; each Apply interpolates from that fixed start, not from the last
 * written colour.
 */
using Engine.Mathematics;

namespace Engine.Tweening;

/// <summary>Tweens a colour channel by channel.</summary>
public sealed class ColorTween : Tween
{
    private readonly Func<Color32> _getter;
    private readonly Action<Color32> _setter;
    private readonly Color32 _to;
    private Color32 _from;

    public ColorTween(Func<Color32> getter, Action<Color32> setter, Color32 to, float duration) : base(duration)
    {
        _getter = getter;
        _setter = setter;
        _to = to;
    }

    protected override void Begin() => _from = _getter();

    protected override void Apply(float progress) => _setter(Color32.Lerp(_from, _to, progress));
}
