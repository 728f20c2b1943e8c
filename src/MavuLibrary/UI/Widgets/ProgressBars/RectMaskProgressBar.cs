using System.Numerics;
using Engine;
using Engine.Tweening;

namespace MavuLibrary.UI;

/// <summary>
/// A bar shown through a clipping rectangle whose right side moves in: the fill underneath keeps its shape (rounded
/// left end, straight cut).
/// </summary>
public sealed class RectMaskProgressBar : ProgressBar
{
    private RectTransform? _rectMask;
    private Tween? _tween;

    public bool IsAnimation { get; set; }

    /// <summary>The clipping rectangle; it stretches over the bar and loses width from the right.</summary>
    public RectTransform RectMask
    {
        get => _rectMask ?? throw new InvalidOperationException($"RectMaskProgressBar on '{Node.Path}' needs a mask rectangle");
        set => _rectMask = value;
    }

    /// <summary>The part of the mask's width cut off at the right, in canvas units.</summary>
    public float RightPadding
    {
        get => -RectMask.SizeDelta.X;
        private set => RectMask.SizeDelta = RectMask.SizeDelta with { X = -value };
    }

    /// <summary>The mask's width with nothing cut off; read each time, so a re-fitted screen keeps the bar right.</summary>
    private float FullWidth => RectMask.Width + RightPadding;

    public override void SetValue(float value)
    {
        float width = FullWidth;
        float target = width - width * Shown(value);
        if (!IsAnimation)
        {
            RightPadding = target;
            return;
        }
        _tween?.Kill();
        _tween = Host.Tweens.Float(() => RightPadding, padding => RightPadding = padding, target, AnimationTime, Node, RectMask);
    }

    public override void ResetValue(float value)
    {
        if (IsAnimation) _tween?.Kill();
        float width = FullWidth;
        RightPadding = width - width * value;
    }

    protected override void Awake()
    {
        RectTransform mask = RectMask;
        mask.AnchorMin = mask.AnchorMin with { X = 0 };
        mask.AnchorMax = mask.AnchorMax with { X = 1 };
        mask.Pivot = new Vector2(0, mask.Pivot.Y);
        mask.AnchoredPosition = mask.AnchoredPosition with { X = 0 };
        mask.SizeDelta = mask.SizeDelta with { X = 0 };
    }

    protected override void OnDestroy() => _tween?.Kill();
}
