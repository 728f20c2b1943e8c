/*
 * Plays a pop-up's opening and closing as a fade and a two-step scale that run side by side. Each
 * move kills the previous one, raises its starting event and switches the touch blocker on; when
 * the scale sequence completes, the blocker goes off and the finishing event is raised. The panel,
 * group, blocker and main close button must be supplied before Awake runs or a move starts.
 */
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>A pop-up that grows out of the centre while it fades in: 0.5 → 1.05 → 1 in 0.275 s, and back.</summary>
public sealed class CenteredWindowAnimation : WindowAnimation
{
    /// <summary>
    /// Equals the grow and settle times together (0.2 + 0.075), so fade and scale end at the same
    /// time.
    /// </summary>
    private const float _fadeTime = 0.275f;
    private const float _growTime = 0.2f;
    private const float _settleTime = 0.075f;
    private const float _startScale = 0.5f;
    private const float _overshootScale = 1.05f;

    private RectTransform? _mainPanel;
    private CanvasGroup? _canvasGroup;
    private Node? _blockPanel;
    private Button? _closeButton;
    private Button? _additionalCloseButton;
    private Tween? _fade;
    private Tween? _scale;

    /// <summary>Scene settings: the scaled panel, the faded group, the touch blocker and the close buttons.</summary>
    public void Construct(RectTransform mainPanel, CanvasGroup canvasGroup, Node blockPanel, Button closeButton, Button? additionalCloseButton = null)
    {
        _mainPanel = mainPanel;
        _canvasGroup = canvasGroup;
        _blockPanel = blockPanel;
        _closeButton = closeButton;
        _additionalCloseButton = additionalCloseButton;
    }

    public override void Open()
    {
        RectTransform panel = Required(_mainPanel, "a main panel", this);
        CanvasGroup group = Required(_canvasGroup, "a canvas group", this);
        StopTweens();
        RaiseOpening();
        Required(_blockPanel, "a block panel", this).SetActive(true);
        // The small, transparent start pose is set before the node is switched on, so the window
        // does not appear at full size first.
        panel.LocalScale = new System.Numerics.Vector2(_startScale, _startScale);
        group.Alpha = 0;
        Node.SetActive(true);
        _fade = KitTweens.Fade(group, 1, _fadeTime);
        // Only the scale sequence carries the finish callback, so each completed move is reported
        // once.
        _scale = Host.Tweens.Sequence(Node, panel)
            .Append(KitTweens.Scale(panel, Node, _overshootScale, _growTime))
            .Append(KitTweens.Scale(panel, Node, 1, _settleTime))
            .OnComplete(FinishOpen);
    }

    public override void Close()
    {
        RectTransform panel = Required(_mainPanel, "a main panel", this);
        CanvasGroup group = Required(_canvasGroup, "a canvas group", this);
        StopTweens();
        RaiseClosing();
        Required(_blockPanel, "a block panel", this).SetActive(true);
        // No start pose is set here: closing a half-open window goes on from its present alpha and
        // scale.
        _fade = KitTweens.Fade(group, 0, _fadeTime);
        _scale = Host.Tweens.Sequence(Node, panel)
            .Append(KitTweens.Scale(panel, Node, _overshootScale, _settleTime))
            .Append(KitTweens.Scale(panel, Node, _startScale, _growTime))
            .OnComplete(FinishClose);
    }

    protected override void Awake()
    {
        BindClose(Required(_closeButton, "a close button", this));
        BindClose(_additionalCloseButton);
    }

    private void FinishOpen()
    {
        _blockPanel!.SetActive(false);
        RaiseOpened();
    }

    private void FinishClose()
    {
        _blockPanel!.SetActive(false);
        // The node stays active until the move has ended, or the closing would not be seen;
        // listeners of the closed event find it already off.
        Node.SetActive(false);
        RaiseClosed();
    }

    /// <summary>A new move replaces one still running, so a window turned back mid-way reports only the new move.</summary>
    private void StopTweens()
    {
        _fade?.Kill();
        _scale?.Kill();
    }
}
