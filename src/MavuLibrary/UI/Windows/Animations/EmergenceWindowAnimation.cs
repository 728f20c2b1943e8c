/*
 * Opens and closes a window by fading its canvas group, with the touch blocker on while the fade
 * runs. The one fade tween also carries the finish callback, which switches the blocker off and
 * raises the finishing event, so killing it at the start of the next move drops the old report
 * too.
 */
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>A window that fades in and out over 0.275 s.</summary>
public sealed class EmergenceWindowAnimation : WindowAnimation
{
    private const float _fadeTime = 0.275f;

    private CanvasGroup? _canvasGroup;
    private Node? _blockPanel;
    private Button? _closeButton;
    private Tween? _fade;

    public void Construct(CanvasGroup canvasGroup, Node blockPanel, Button? closeButton = null)
    {
        _canvasGroup = canvasGroup;
        _blockPanel = blockPanel;
        _closeButton = closeButton;
    }

    public override void Open()
    {
        CanvasGroup group = Required(_canvasGroup, "a canvas group", this);
        _fade?.Kill();
        RaiseOpening();
        Required(_blockPanel, "a block panel", this).SetActive(true);
        // Opening restarts from transparent, even when it interrupts a closing fade.
        group.Alpha = 0;
        Node.SetActive(true);
        _fade = KitTweens.Fade(group, 1, _fadeTime).OnComplete(FinishOpen);
    }

    public override void Close()
    {
        CanvasGroup group = Required(_canvasGroup, "a canvas group", this);
        _fade?.Kill();
        RaiseClosing();
        Required(_blockPanel, "a block panel", this).SetActive(true);
        // Closing fades from the present alpha, so a half-open window does not jump to full first.
        _fade = KitTweens.Fade(group, 0, _fadeTime).OnComplete(FinishClose);
    }

    protected override void Awake() => BindClose(_closeButton);

    private void FinishOpen()
    {
        _blockPanel!.SetActive(false);
        RaiseOpened();
    }

    private void FinishClose()
    {
        _blockPanel!.SetActive(false);
        Node.SetActive(false);
        RaiseClosed();
    }
}
