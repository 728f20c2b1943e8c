/*
 * Runs an endless two-step scale sequence on one node's rectangle; start and stop both find the
 * running tweens through that rectangle, so no tween handle is kept.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;

namespace MavuLibrary.UI;

/// <summary>A pulse: the target grows to 1.15 in 0.75 s and shrinks back in 0.5 s, over and over.</summary>
public sealed class MagnificationAnimation : IAnimation
{
    private const float _scale = 1.15f;
    private const float _growTime = 0.75f;
    private const float _shrinkTime = 0.5f;

    private readonly Node _target;

    public MagnificationAnimation(Node target) => _target = target;

    public void StartAnimation()
    {
        RectTransform rect = _target.RectTransform;
        // Clears a pulse already running, since a second start would otherwise leave two loops
        // writing the same scale.
        _target.Host.Tweens.KillTweensOf(rect);
        _target.Host.Tweens.Sequence(_target, rect)
            .Append(KitTweens.Scale(rect, _target, _scale, _growTime).SetEase(Ease.Linear))
            .Append(KitTweens.Scale(rect, _target, 1, _shrinkTime).SetEase(Ease.Linear))
            .SetLoops(-1);
    }

    public void StopAnimation()
    {
        _target.Host.Tweens.KillTweensOf(_target.RectTransform);
        // The kill can land mid-pulse, so the resting scale is written back here.
        _target.RectTransform.LocalScale = Vector2.One;
    }
}
