using Engine.Input;
using Raylib_cs;

namespace Engine.Raylib.Input;

/// <summary>Which raylib key stands for each key the game reads.</summary>
internal static class KeyMap
{
    public static readonly (Key Key, KeyboardKey Raylib)[] Keys =
    [
        (Key.Escape, KeyboardKey.Escape),
        (Key.Enter, KeyboardKey.Enter),
        (Key.Enter, KeyboardKey.KpEnter),
        (Key.Space, KeyboardKey.Space),
        (Key.Backspace, KeyboardKey.Backspace),
        (Key.Tab, KeyboardKey.Tab),
        (Key.Left, KeyboardKey.Left),
        (Key.Right, KeyboardKey.Right),
        (Key.Up, KeyboardKey.Up),
        (Key.Down, KeyboardKey.Down),
        (Key.F1, KeyboardKey.F1),
        (Key.F2, KeyboardKey.F2),
        (Key.F3, KeyboardKey.F3),
        (Key.F11, KeyboardKey.F11),
        (Key.F12, KeyboardKey.F12),
        (Key.A, KeyboardKey.A),
        (Key.B, KeyboardKey.B),
        (Key.F, KeyboardKey.F),
        (Key.M, KeyboardKey.M),
        (Key.O, KeyboardKey.O),
        (Key.R, KeyboardKey.R),
        (Key.S, KeyboardKey.S),
        (Key.U, KeyboardKey.U),
        (Key.V, KeyboardKey.V),
        (Key.Digit0, KeyboardKey.Zero),
        (Key.Digit0, KeyboardKey.Kp0),
        (Key.Equal, KeyboardKey.Equal),
        (Key.Minus, KeyboardKey.Minus),
        (Key.Slash, KeyboardKey.Slash),
        (Key.KeypadAdd, KeyboardKey.KpAdd),
        (Key.KeypadSubtract, KeyboardKey.KpSubtract),
        (Key.LeftControl, KeyboardKey.LeftControl),
        (Key.RightControl, KeyboardKey.RightControl),
        (Key.LeftShift, KeyboardKey.LeftShift),
        (Key.RightShift, KeyboardKey.RightShift),
    ];
}
