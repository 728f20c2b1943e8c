using System.Numerics;
using Engine.Tweening;

namespace MavuLibrary.UI;

/// <summary>
/// Slides a panel up or down by <see cref="Offset"/> (its own height when 0). Each move first stops the panel's running
/// moves without finishing them, waits 0.05 s and then slides.
/// </summary>
public sealed class MovableSideUiAxisY : MovableSideUI
{
    private const float _startDelay = 0.05f;

    private int _offset;
    private MoveType _moveType;

    /// <summary>Distance of the move in canvas units; 0 means the panel's own height. Signed once worked out (down is positive).</summary>
    public int Offset
    {
        get => _offset;
        set => _offset = value;
    }

    public MoveType MoveType
    {
        get => _moveType;
        set => _moveType = value;
    }

    /// <summary>A new hidden coordinate and distance, for a panel re-placed after the window changed shape.</summary>
    public void Rebase(float hidden, int offset)
    {
        _offset = _moveType == MoveType.Up ? -Math.Abs(offset) : Math.Abs(offset);
        SetPositions(new Vector2(hidden, hidden + _offset));
    }

    public override void Show(Action? callback) => Move(PositionMoving.Y, callback);

    public override void Hide(Action? callback) => Move(PositionMoving.X, callback);

    protected override Vector2 WorkOutPositions()
    {
        int distance = _offset != 0 ? _offset : (int)SideUI.Height;
        // The interface's y grows downward: a panel that comes out upward moves to a smaller y.
        if (_moveType == MoveType.Up) distance = -Math.Abs(distance);
        else distance = Math.Abs(distance);
        _offset = distance;
        float hidden = SideUI.AnchoredPosition.Y;
        return new Vector2(hidden, hidden + distance);
    }

    private void Move(float to, Action? callback)
    {
        Host.Tweens.KillTweensOf(SideUI);
        Tween slide = KitTweens.MoveY(SideUI, Node, to, MoveTime).SetDelay(_startDelay);
        Then(slide, callback);
    }
}
