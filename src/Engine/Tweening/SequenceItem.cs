namespace Engine.Tweening;

/// <summary>A tween of a sequence and the time it starts at.</summary>
internal readonly record struct SequenceItem(float Start, Tween Tween);
