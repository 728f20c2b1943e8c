namespace Engine.Tweening;

/// <summary>A zero-length step of a sequence that runs a callback when the sequence reaches it.</summary>
internal sealed class CallbackTween(Action callback) : Tween(0)
{
    protected override void Begin() => callback();

    protected override void Apply(float progress) { }
}
