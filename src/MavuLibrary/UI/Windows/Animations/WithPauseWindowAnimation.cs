/*
 * Opening and closing only schedule work: each call kills the wait still held and starts a new
 * one, and its callback raises the paired moments around switching the node. One wait serves both
 * directions, so a Close during the open pause cancels the opening, and neither Opening nor Opened
 * is raised for it.
 */
using Engine.Tweening;
using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>A window that appears and disappears at once after a short wait (0.01 s unless set otherwise).</summary>
public sealed class WithPauseWindowAnimation : WindowAnimation
{
    private Button? _closeButton;
    private float _openPause = 0.01f;
    private float _closedPause = 0.01f;
    private Tween? _wait;

    public void Construct(Button closeButton, float openPause = 0.01f, float closedPause = 0.01f)
    {
        _closeButton = closeButton;
        _openPause = openPause;
        _closedPause = closedPause;
    }

    public override void Open()
    {
        _wait?.Kill();
        _wait = KitTweens.Wait(Node, _openPause, ShowNow);
    }

    public override void Close()
    {
        _wait?.Kill();
        _wait = KitTweens.Wait(Node, _closedPause, HideNow);
    }

    protected override void Awake() => BindClose(Required(_closeButton, "a close button", this));

    private void ShowNow()
    {
        // Raised only now, after the pause, so listeners hear nothing at the call to Open.
        RaiseOpening();
        Node.SetActive(true);
        RaiseOpened();
    }

    private void HideNow()
    {
        RaiseClosing();
        Node.SetActive(false);
        RaiseClosed();
    }
}
