using Engine;
using Engine.UI;

namespace Game.UI;

/// <summary>The settings window's language button opens the language window (through its animation, not for the back key).</summary>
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

    private void OpenLanguageWindow() => _languageWindow?.WindowAnimation.Open();
}
