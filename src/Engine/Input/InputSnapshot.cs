using System.Numerics;

namespace Engine.Input;

/// <summary>
/// What the input devices said since the last frame, filled by an <see cref="IInputSource"/>.
/// The primary pointer (mouse or first touch) is the only pointer the game reads.
/// </summary>
public sealed class InputSnapshot
{
    private readonly Key[] _pressed = new Key[16];
    private readonly bool[] _held = new bool[Enum.GetValues<Key>().Length];

    /// <summary>The pointer in window pixels.</summary>
    public Vector2 PointerPosition { get; set; }

    /// <summary>Whether the primary pointer is down at the end of the frame.</summary>
    public bool PointerDown { get; set; }

    /// <summary>Whether the pointer went down during the frame (also when it went down and up again).</summary>
    public bool PointerPressed { get; set; }

    /// <summary>Whether the pointer went up during the frame.</summary>
    public bool PointerReleased { get; set; }

    /// <summary>Wheel movement of the frame; positive scrolls up (away from the user).</summary>
    public float Wheel { get; set; }

    public int PressedKeyCount { get; private set; }

    public ReadOnlySpan<Key> PressedKeys => _pressed.AsSpan(0, PressedKeyCount);

    public void Press(Key key)
    {
        if (PressedKeyCount < _pressed.Length) _pressed[PressedKeyCount++] = key;
    }

    public bool WasPressed(Key key) => PressedKeys.Contains(key);

    public void SetHeld(Key key, bool held) => _held[(int)key] = held;

    public bool IsHeld(Key key) => _held[(int)key];

    /// <summary>Forgets the one-frame events (presses, releases, wheel); positions and held state stay.</summary>
    public void BeginFrame()
    {
        PointerPressed = false;
        PointerReleased = false;
        Wheel = 0;
        PressedKeyCount = 0;
    }
}
