namespace Engine.Tweening;

/// <summary>A zero-length step of a sequence that runs a callback each time the sequence passes it (every loop).</summary>
internal sealed class CallbackTween(Action callback) : Tween(0)
{
    protected override void Begin() { }

    protected override void Apply(float progress) => callback();
}
