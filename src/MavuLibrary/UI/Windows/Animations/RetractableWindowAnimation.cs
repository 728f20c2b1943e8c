using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>
/// A panel that slides in from an edge. Its node stays active; only its own canvas is switched on while it is out,
/// so a panel that is in costs no drawing.
/// </summary>
public sealed class RetractableWindowAnimation : WindowAnimation
{
    private Canvas? _canvas;
    private Button? _closeButton;
    private MovableSideUI? _movableSideUiAxisY;

    public void Construct(Canvas canvas, Button closeButton, MovableSideUI? mover = null)
    {
        _canvas = canvas;
        _closeButton = closeButton;
        _movableSideUiAxisY = mover;
    }

    /// <summary>The slide mover: the one set in the scene, else the one on the same node.</summary>
    public MovableSideUI MovableSideUiAxisY =>
        _movableSideUiAxisY ??= Required(GetComponent<MovableSideUI>(), "a MovableSideUI", this);

    public override void Open()
    {
        RaiseOpening();
        Required(_canvas, "a canvas", this).Enabled = true;
        MovableSideUiAxisY.Show(OpenedListeners);
    }

    public override void Close()
    {
        RaiseClosing();
        MovableSideUiAxisY.Hide(ClosedListeners);
    }

    protected override void Awake()
    {
        Required(_canvas, "a canvas", this).Enabled = false;
        BindClose(Required(_closeButton, "a close button", this));
        Closed += HideCanvas;
    }

    protected override void OnDestroy() => Closed -= HideCanvas;

    private void HideCanvas() => _canvas!.Enabled = false;
}
