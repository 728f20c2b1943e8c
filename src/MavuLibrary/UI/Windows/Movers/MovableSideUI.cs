using System.Numerics;
using Engine;
using Engine.Tweening;

namespace MavuLibrary.UI;

/// <summary>Slides a panel along one axis between a hidden and a shown coordinate (x: hidden, y: shown).</summary>
public abstract class MovableSideUI : Component
{
    private RectTransform? _sideUI;
    private float _moveTime = 0.225f;
    private Vector2 _positionMoving;

    /// <summary>Seconds a move takes.</summary>
    public float MoveTime
    {
        get => _moveTime;
        set => _moveTime = value;
    }

    /// <summary>The panel that moves: the one set, else the node's own rectangle.</summary>
    public RectTransform SideUI
    {
        get => _sideUI ?? RectTransform;
        set => _sideUI = value;
    }

    /// <summary>x: the coordinate of the hidden position, y: of the shown position, along the axis of movement.</summary>
    public Vector2 PositionMoving => _positionMoving;

    public abstract void Show(Action? callback);

    public abstract void Hide(Action? callback);

    protected override void Awake() => _positionMoving = WorkOutPositions();

    protected abstract Vector2 WorkOutPositions();

    /// <summary>Moves the hidden and shown coordinates, for a panel whose place changed with the window's shape.</summary>
    protected void SetPositions(Vector2 positions) => _positionMoving = positions;

    protected static Tween Then(Tween tween, Action? callback) => callback is null ? tween : tween.OnComplete(callback);
}
