namespace Engine.Input;

/// <summary>The keys the game reads. Escape is the back key.</summary>
public enum Key : byte
{
    None,
    Escape,
    Enter,
    Space,
    Backspace,
    Tab,
    Left,
    Right,
    Up,
    Down,
    F1,
    F2,
    F3,
    F11,
    F12,
    /// <summary>The letter S (the statistics window).</summary>
    S,
}
