using Engine;
using Engine.UI;

namespace Game.UI;

/// <summary>
/// Moves an image's fill amount to a target over a short time, easing out; a new target stops the running move and
/// starts from where the fill is. Frame by frame, without making a tween each time the target moves.
/// </summary>
public sealed class FillAnimator : Component
{
    private Image? _fill;
    private float _from;
    private float _to;
    private float _elapsed;
    private float _duration = 0.1f;
    private bool _running;

    public void Construct(Image fill, float seconds)
    {
        _fill = fill;
        _duration = seconds;
    }

    public void AnimateTo(float target)
    {
        _from = _fill!.FillAmount;
        _to = target;
        _elapsed = 0;
        _running = true;
    }

    /// <summary>Stops the move and shows <paramref name="value"/> at once.</summary>
    public void Set(float value)
    {
        _running = false;
        _to = value;
        _fill!.FillAmount = value;
    }

    protected override void Update()
    {
        if (!_running) return;
        _elapsed += Time.DeltaTime;
        float t = _duration > 0 ? Math.Min(1f, _elapsed / _duration) : 1f;
        float eased = 1f - (1f - t) * (1f - t);
        _fill!.FillAmount = _from + (_to - _from) * eased;
        if (t >= 1f) _running = false;
    }
}
