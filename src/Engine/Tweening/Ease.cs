namespace Engine.Tweening;

/// <summary>Easing curves. Tweens use <see cref="OutQuad"/> unless told otherwise; sequences run their timeline linearly.</summary>
public enum Ease : byte
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
}
