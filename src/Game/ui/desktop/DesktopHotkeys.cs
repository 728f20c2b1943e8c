using Engine;
using Engine.Input;
using Engine.UI;
using Game.Platform;

namespace Game.UI;

/// <summary>
/// The keyboard of the main screen: a key per main button (pressed as a click would, so a locked or hidden button
/// ignores its key), the open factory window's multiplier, buy and sell keys, F11 for fullscreen, Control with =, −
/// and 0 for the interface scale, and F1 or "?" for the key list. Escape stays with the window list (newest first).
/// </summary>
public sealed class DesktopHotkeys : Component
{
    private readonly List<(Key Key, Button Button, Func<bool>? When)> _bindings = [];
    private DesktopSettings? _settings;
    private MavuLibrary.UI.Window? _keyList;

    public void Construct(DesktopSettings settings) => _settings = settings;

    /// <summary>Presses <paramref name="button"/> on <paramref name="key"/>, only while <paramref name="when"/> holds if given.</summary>
    public void Bind(Key key, Button button, Func<bool>? when = null) => _bindings.Add((key, button, when));

    /// <summary>What F1 and "?" open, or close when it is open: the key list.</summary>
    public void BindKeyList(MavuLibrary.UI.Window keyList) => _keyList = keyList;

    protected override void Update()
    {
        InputState input = Input;
        bool control = input.GetKey(Key.LeftControl) || input.GetKey(Key.RightControl);
        bool shift = input.GetKey(Key.LeftShift) || input.GetKey(Key.RightShift);
        if (control)
        {
            ScaleKeys(input);
            return;
        }
        if (input.GetKeyDown(Key.F11) && _settings is not null) _settings.Fullscreen = !_settings.Fullscreen;
        if ((input.GetKeyDown(Key.F1) || shift && input.GetKeyDown(Key.Slash)) && _keyList is not null) ToggleKeyList(_keyList);
        for (int i = 0; i < _bindings.Count; i++)
        {
            (Key key, Button button, Func<bool>? when) = _bindings[i];
            if (input.GetKeyDown(key) && (when is null || when())) Press(button);
        }
    }

    private void ScaleKeys(InputState input)
    {
        if (_settings is null) return;
        if (input.GetKeyDown(Key.Equal) || input.GetKeyDown(Key.KeypadAdd)) _settings.ChangeScale(1);
        else if (input.GetKeyDown(Key.Minus) || input.GetKeyDown(Key.KeypadSubtract)) _settings.ChangeScale(-1);
        else if (input.GetKeyDown(Key.Digit0)) _settings.InterfaceScalePercent = 100;
    }

    private static void ToggleKeyList(MavuLibrary.UI.Window keyList)
    {
        if (keyList.Node.ActiveSelf) keyList.Close();
        else keyList.Open();
    }

    private static void Press(Button button)
    {
        if (button.Node.IsLive && button.IsInteractable()) button.Press();
    }
}
