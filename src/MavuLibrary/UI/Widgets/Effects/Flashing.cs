using Engine;
using Engine.Tweening;
using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>Draws the eye: the node's group fades in and out over and over while shown.</summary>
public sealed class Flashing : Component
{
    private CanvasGroup? _canvasGroup;
    private Tween? _tween;

    /// <summary>Seconds of one fade (in or out).</summary>
    public float TimeFlash { get; set; } = 0.6f;

    protected override void Awake() => _canvasGroup = GetComponent<CanvasGroup>() ?? Node.AddComponent<CanvasGroup>();

    protected override void OnEnable()
    {
        CanvasGroup group = _canvasGroup!;
        group.Alpha = 0;
        _tween = Host.Tweens.Sequence(Node, group)
            .Append(KitTweens.Fade(group, 1, TimeFlash))
            .Append(KitTweens.Fade(group, 0, TimeFlash))
            .SetLoops(-1);
    }

    protected override void OnDisable() => _tween?.Kill();
}
