using System.Numerics;

namespace MavuLibrary.UI;

/// <summary>Slides a panel sideways by its own width: hidden where it was laid out, shown one width to the right.</summary>
public sealed class MovableSideUIAxisX : MovableSideUI
{
    public override void Show(Action? callback) => Then(KitTweens.MoveX(SideUI, Node, PositionMoving.Y, MoveTime), callback);

    public override void Hide(Action? callback) => Then(KitTweens.MoveX(SideUI, Node, PositionMoving.X, MoveTime), callback);

    protected override Vector2 WorkOutPositions()
    {
        float hidden = SideUI.AnchoredPosition.X;
        return new Vector2(hidden, hidden + SideUI.Width);
    }
}
