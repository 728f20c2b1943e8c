using System.Numerics;
using Engine;
using Engine.Mathematics;
using Engine.Tweening;
using Engine.UI;

namespace Game.Tutorial;

/// <summary>
/// The pointing hand of the tutorial: it sits over the current target (an interface element or a world picture)
/// and bobs, or hides when there is nothing to point at.
/// </summary>
public sealed class TutorialHint : Component
{
    private const float _bob = 24;
    private const float _bobSeconds = 0.45f;

    private RectTransform? _hand;
    private Node? _target;
    private float _offset;
    private Tween? _tween;

    public Node? Target => _target;

    /// <summary>Scene setting: the hand, a child of this node's rectangle.</summary>
    public void Construct(RectTransform hand) => _hand = hand;

    public void PointAt(Node target)
    {
        _target = target;
        HandOf().Node.SetActive(true);
        Place();
        _tween ??= Host.Tweens.Float(() => _offset, value => _offset = value, _bob, _bobSeconds, Node, this)
            .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    public void Hide()
    {
        _target = null;
        _tween?.Kill();
        _tween = null;
        _offset = 0;
        HandOf().Node.SetActive(false);
    }

    protected override void LateUpdate()
    {
        if (_target is not null) Place();
    }

    protected override void OnDestroy() => _tween?.Kill();

    private RectTransform HandOf() => _hand ?? throw new InvalidOperationException($"TutorialHint on '{Node.Path}' needs a hand");

    /// <summary>Puts the hand's tip just below the target's centre, in this node's canvas units.</summary>
    private void Place()
    {
        if (ScreenPointOf(_target!) is not { } screen) return;
        Rect area = RectTransform.ScreenRect;
        float scale = RectTransform.ScreenScale;
        if (scale <= 0) return;
        HandOf().AnchoredPosition = new Vector2((screen.X - area.X) / scale, (screen.Y - area.Y) / scale + _offset);
    }

    private Vector2? ScreenPointOf(Node target)
    {
        if (target.GetComponentInParent<Canvas>() is not null)
        {
            Rect rect = target.RectTransform.ScreenRect;
            return new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
        }
        return Host.MainCamera?.WorldToScreen(target.Transform.Position);
    }
}
