using System.Numerics;

namespace Engine.Input;

/// <summary>
/// What the game reads of the input this frame: the primary pointer as a single touch, the wheel and the keys.
/// Positions are screen pixels, y down.
/// </summary>
public sealed class InputState
{
    private InputSnapshot _snapshot = new();

    /// <summary>1 while the primary pointer is down (or went down or up this frame), else 0.</summary>
    public int TouchCount => PointerDown || PointerPressed || PointerReleased ? 1 : 0;

    public Vector2 PointerPosition { get; private set; }

    /// <summary>How far the pointer moved since the last frame.</summary>
    public Vector2 PointerDelta { get; private set; }

    public bool PointerDown { get; private set; }

    /// <summary>The pointer went down this frame.</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>The pointer went up this frame.</summary>
    public bool PointerReleased { get; private set; }

    /// <summary>Wheel movement this frame; positive scrolls up.</summary>
    public float Wheel { get; private set; }

    /// <summary>The back key (Escape) went down this frame.</summary>
    public bool BackPressed => _snapshot.WasPressed(Key.Escape);

    public bool GetKeyDown(Key key) => _snapshot.WasPressed(key);

    public bool GetKey(Key key) => _snapshot.IsHeld(key);

    internal void Update(InputSnapshot snapshot)
    {
        _snapshot = snapshot;
        PointerDelta = snapshot.PointerPosition - PointerPosition;
        PointerPosition = snapshot.PointerPosition;
        PointerDown = snapshot.PointerDown;
        PointerPressed = snapshot.PointerPressed;
        PointerReleased = snapshot.PointerReleased;
        Wheel = snapshot.Wheel;
    }
}
