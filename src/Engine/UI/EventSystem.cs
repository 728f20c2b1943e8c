using System.Numerics;
using Engine.Hosting;

namespace Engine.UI;

/// <summary>
/// Routes the primary pointer to the interface once per frame, before the updates: presses, clicks (down and up over the
/// same handler, no drag), drags past the host's threshold, and the wheel. Answers whether the pointer is over the interface.
/// </summary>
public sealed class EventSystem
{
    private readonly GameHost _host;
    private Graphic? _hover;
    private int _hoverFrame = -1;
    private Vector2 _hoverPosition;
    private bool _pressing;
    private bool _dragging;
    private Vector2 _pressPosition;
    private IPointerClickHandler? _clickTarget;
    private IPointerDownHandler? _downTarget;
    private IDragHandler? _dragTarget;
    private Button? _hoverButton;

    internal EventSystem(GameHost host) => _host = host;

    /// <summary>The topmost raycast-target graphic under the pointer this frame.</summary>
    public Graphic? PointerTarget
    {
        get
        {
            Vector2 position = _host.Input.PointerPosition;
            if (_hoverFrame != _host.Time.FrameCount || position != _hoverPosition)
            {
                _hover = Raycast(position);
                _hoverFrame = _host.Time.FrameCount;
                _hoverPosition = position;
            }
            return _hover;
        }
    }

    /// <summary>Whether a drag is under way (a press that moved past the threshold over a drag handler).</summary>
    public bool IsDragging => _dragging;

    /// <summary>Whether the pointer is over an interface element: a raycast-target graphic of an enabled canvas.</summary>
    public bool IsPointerOverUI() => PointerTarget is not null;

    /// <summary>The topmost raycast-target graphic at a screen point, by the last layout.</summary>
    public Graphic? Raycast(Vector2 screenPoint) => UiRaycaster.Raycast(_host.Layout.Canvases, screenPoint);

    /// <summary>The pressable button under the pointer this frame, if any: it shows its hover state and the hand cursor.</summary>
    public Button? HoveredButton => _hoverButton;

    private void UpdateHover()
    {
        Button? button = FindHandler<Button>(PointerTarget);
        if (button is not null && !button.IsInteractable()) button = null;
        if (button == _hoverButton) return;
        if (_hoverButton is not null && IsLive(_hoverButton)) _hoverButton.SetHovered(false);
        _hoverButton = button;
        button?.SetHovered(true);
        _host.Window.SetCursor(button is null ? Engine.Platform.PointerCursor.Arrow : Engine.Platform.PointerCursor.Hand);
    }

    internal void Process()
    {
        UpdateHover();
        Engine.Input.InputState input = _host.Input;
        if (input.Wheel != 0) FindHandler<IScrollHandler>(PointerTarget)?.OnScroll(input.Wheel);
        if (input.PointerPressed) BeginPress(input.PointerPosition);
        if (!_pressing) return;
        if (!_dragging && _dragTarget is not null && Vector2.Distance(input.PointerPosition, _pressPosition) > _host.Options.DragThreshold)
        {
            _dragging = true;
            _clickTarget = null;
            EndDown(input.PointerPosition);
            _dragTarget.OnBeginDrag(input.PointerPosition);
        }
        else if (_dragging && input.PointerDelta != Vector2.Zero && IsLive(_dragTarget))
        {
            _dragTarget!.OnDrag(input.PointerDelta);
        }
        if (input.PointerReleased) EndPress(input.PointerPosition);
    }

    private void BeginPress(Vector2 position)
    {
        Graphic? target = PointerTarget;
        _pressing = true;
        _dragging = false;
        _pressPosition = position;
        _clickTarget = FindHandler<IPointerClickHandler>(target);
        _dragTarget = FindHandler<IDragHandler>(target);
        _downTarget = FindHandler<IPointerDownHandler>(target);
        _downTarget?.OnPointerDown(position);
    }

    private void EndPress(Vector2 position)
    {
        if (_dragging)
        {
            if (IsLive(_dragTarget)) _dragTarget!.OnEndDrag(position);
        }
        else
        {
            EndDown(position);
            if (_clickTarget is not null && IsLive(_clickTarget) && FindHandler<IPointerClickHandler>(Raycast(position)) == _clickTarget)
            {
                _clickTarget.OnPointerClick(position);
            }
        }
        _pressing = false;
        _dragging = false;
        _clickTarget = null;
        _dragTarget = null;
    }

    private void EndDown(Vector2 position)
    {
        if (IsLive(_downTarget)) _downTarget!.OnPointerUp(position);
        _downTarget = null;
    }

    private static bool IsLive(object? handler) => handler is Component { IsActiveAndEnabled: true };

    private static T? FindHandler<T>(Graphic? graphic) where T : class
    {
        for (Node? node = graphic?.Node; node is not null; node = node.Parent)
        {
            IReadOnlyList<Component> components = node.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is T handler && components[i].IsActiveAndEnabled) return handler;
            }
        }
        return null;
    }
}
