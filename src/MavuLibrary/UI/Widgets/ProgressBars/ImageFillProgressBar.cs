/*
 * Writes a fraction into an image's fill amount, either directly or through a tween, as
 * IsAnimation selects. Both setters share the one tween field, so a new value replaces a move
 * still running.
 */
using Engine.Tweening;
using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>A bar drawn by an image's fill amount.</summary>
public sealed class ImageFillProgressBar : ProgressBar
{
    private Tween? _tween;

    public Image? Fill { get; set; }

    public bool IsAnimation { get; set; }

    /// <summary>What the bar shows now (0..1).</summary>
    public float FillAmount => FillImage.FillAmount;

    public override void SetValue(float value)
    {
        float target = Shown(value);
        Image fill = FillImage;
        if (!IsAnimation)
        {
            fill.FillAmount = target;
            return;
        }
        _tween?.Kill();
        // The start is read from the image, so a move cut off at 0.4 carries on from 0.4.
        _tween = Host.Tweens.Float(() => fill.FillAmount, amount => fill.FillAmount = amount, target, AnimationTime, Node, fill);
    }

    public override void ResetValue(float value)
    {
        // A tween left running would overwrite the value set below.
        if (IsAnimation) _tween?.Kill();
        FillImage.FillAmount = value;
    }

    protected override void OnDestroy() => _tween?.Kill();

    private Image FillImage => Fill ?? throw new InvalidOperationException($"ImageFillProgressBar on '{Node.Path}' needs a fill image");
}
