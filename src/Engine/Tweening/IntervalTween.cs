namespace Engine.Tweening;

/// <summary>A tween that changes nothing: a pause of a sequence, or a plain delayed callback.</summary>
internal sealed class IntervalTween(float duration) : Tween(duration)
{
    protected override void Begin() { }

    protected override void Apply(float progress) { }
}
