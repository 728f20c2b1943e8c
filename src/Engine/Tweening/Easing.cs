/*
 * Holds one stateless formula per curve, which Tween evaluates before passing the result to Apply;
 * an undefined enum value falls back to linear.
 */
namespace Engine.Tweening;

/// <summary>Maps linear progress 0..1 to eased progress.</summary>
public static class Easing
{
    /// <summary>
    /// Drives InBack and OutBack out of the 0..1 range: at t = 0.5 InBack gives about -0.088 and
    /// OutBack about 1.088.
    /// </summary>
    private const float BackOvershoot = 1.70158f;

    public static float Evaluate(Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : -1 + (4 - 2 * t) * t,
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 + (t - 1) * (t - 1) * (t - 1),
        Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 + 4 * (t - 1) * (t - 1) * (t - 1),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1) / 2,
        Ease.InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
        Ease.OutBack => 1 + (BackOvershoot + 1) * (t - 1) * (t - 1) * (t - 1) + BackOvershoot * (t - 1) * (t - 1),
        _ => t,
    };
}
