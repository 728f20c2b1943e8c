using Engine;
using Engine.UI;

namespace Game.UI;

/// <summary>
/// The settings window's language button opens the language window; through its window when it has one, so that
/// Escape closes it like every other window.
/// </summary>
public sealed class SettingsWindow : Component
{
    private LanguageWindow? _languageWindow;
    private Button? _selectLanguageButton;

    public void Construct(LanguageWindow languageWindow, Button selectLanguageButton)
    {
        _languageWindow = languageWindow;
        _selectLanguageButton = selectLanguageButton;
    }

    protected override void Awake() => _selectLanguageButton?.OnClick.AddListener(OpenLanguageWindow);

    private void OpenLanguageWindow()
    {
        if (_languageWindow is null) return;
        if (_languageWindow.Node.GetComponent<MavuLibrary.UI.Window>() is { } window) window.Open();
        else _languageWindow.WindowAnimation.Open();
    }
}
