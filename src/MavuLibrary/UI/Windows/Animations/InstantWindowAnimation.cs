using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>A window that appears and disappears at once, raising both of its moments in one step.</summary>
public sealed class InstantWindowAnimation : WindowAnimation
{
    private Button? _closeButton;

    public void Construct(Button closeButton) => _closeButton = closeButton;

    public override void Open()
    {
        RaiseOpening();
        Node.SetActive(true);
        RaiseOpened();
    }

    public override void Close()
    {
        RaiseClosing();
        Node.SetActive(false);
        RaiseClosed();
    }

    protected override void Awake() => BindClose(Required(_closeButton, "a close button", this));
}
