/*
 * Ties one button to one language: a press sets that language on the localization service and then
 * raises Selected, which LanguageWindow listens to in order to close.
 */
using Engine;
using Engine.UI;
using MavuLibrary.LocalizationSpace;

namespace Game.UI;

/// <summary>One offered language: choosing it switches the game to it (unless it is already current).</summary>
public sealed class LanguageItem : Component
{
    private SystemLanguage _language;
    private Button? _selectButton;
    private Localization? _localization;

    public event Action? Selected;

    public SystemLanguage Language => _language;

    public void Construct(SystemLanguage language, Button selectButton)
    {
        _language = language;
        _selectButton = selectButton;
    }

    public void Select()
    {
        Localization? localization = _localization ??= Localization.Instance;
        if (localization is not null && localization.Language != _language) localization.SetLanguage(_language);
        // Raised even if the language was already current, so that pressing it still closes the
        // list.
        Selected?.Invoke();
    }

    protected override void Awake()
    {
        _localization = Localization.Instance;
        _selectButton?.OnClick.AddListener(Select);
    }
}
