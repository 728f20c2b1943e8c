using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Game.Tutorial;

/// <summary>
/// Draws the eye to one target: it grows to 1.1 in 0.35 s and shrinks back in 0.35 s, over and over, until stopped.
/// Works on interface elements and on world pictures alike.
/// </summary>
public sealed class TutorialPulse
{
    private const float _scale = 1.1f;
    private const float _halfPeriod = 0.35f;

    private Tween? _tween;
    private Node? _target;

    public void Start(Node target)
    {
        Stop();
        _target = target;
        Func<Vector2> get;
        Action<Vector2> set;
        if (target.GetComponentInParent<Canvas>() is not null)
        {
            RectTransform rect = target.RectTransform;
            get = () => rect.LocalScale;
            set = value => rect.LocalScale = value;
        }
        else
        {
            Transform transform = target.Transform;
            get = () => transform.LocalScale;
            set = value => transform.LocalScale = value;
        }
        TweenRunner tweens = target.Host.Tweens;
        _tween = tweens.Sequence(target, this)
            .Append(tweens.Vector2(get, set, new Vector2(_scale), _halfPeriod, target).SetEase(Ease.InOutSine))
            .Append(tweens.Vector2(get, set, Vector2.One, _halfPeriod, target).SetEase(Ease.InOutSine))
            .SetLoops(-1);
    }

    /// <summary>Kills the running animation and puts the target back at its own size.</summary>
    public void Stop()
    {
        _tween?.Kill();
        _tween = null;
        if (_target is null) return;
        if (_target.GetComponentInParent<Canvas>() is not null) _target.RectTransform.LocalScale = Vector2.One;
        else _target.Transform.LocalScale = Vector2.One;
        _target = null;
    }
}
