using Engine;
using Engine.Input;
using Engine.UI;

namespace Game.UI;

/// <summary>
/// The S key opens the statistics window, or closes it when it is open; while the main screen's button is locked (the
/// tutorial), the key is too.
/// </summary>
public sealed class StatisticsShortcut : Component
{
    private StatisticsWindow? _window;
    private CanvasGroup? _buttonGroup;

    public void Construct(StatisticsWindow window, CanvasGroup? buttonGroup)
    {
        _window = window;
        _buttonGroup = buttonGroup;
    }

    protected override void Update()
    {
        if (!Input.GetKeyDown(Key.S) || _buttonGroup is { Interactable: false }) return;
        _window?.Toggle();
    }
}
