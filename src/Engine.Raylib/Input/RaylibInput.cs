using Engine.Input;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib.Input;

/// <summary>
/// Reads raylib's input state (refreshed when the last frame was presented) into the snapshot, starting the
/// snapshot's frame first. The left mouse button, or the first touch where the platform reports touches, is the
/// primary pointer.
/// </summary>
public sealed class RaylibInput : IInputSource
{
    private bool _touchWasDown;

    public void Poll(InputSnapshot snapshot)
    {
        snapshot.BeginFrame();
        PollPointer(snapshot);
        snapshot.Wheel = GetMouseWheelMove();
        foreach ((Key key, KeyboardKey _) in KeyMap.Keys) snapshot.SetHeld(key, false);
        foreach ((Key key, KeyboardKey raylibKey) in KeyMap.Keys)
        {
            if (IsKeyPressed(raylibKey)) snapshot.Press(key);
            if (IsKeyDown(raylibKey)) snapshot.SetHeld(key, true);
        }
    }

    private void PollPointer(InputSnapshot snapshot)
    {
        bool touchDown = GetTouchPointCount() > 0;
        if (touchDown || _touchWasDown)
        {
            if (touchDown) snapshot.PointerPosition = GetTouchPosition(0);
            snapshot.PointerDown = touchDown;
            snapshot.PointerPressed = touchDown && !_touchWasDown;
            snapshot.PointerReleased = !touchDown && _touchWasDown;
            _touchWasDown = touchDown;
            return;
        }
        snapshot.PointerPosition = GetMousePosition();
        snapshot.PointerDown = IsMouseButtonDown(MouseButton.Left);
        snapshot.PointerPressed = IsMouseButtonPressed(MouseButton.Left);
        snapshot.PointerReleased = IsMouseButtonReleased(MouseButton.Left);
    }
}
