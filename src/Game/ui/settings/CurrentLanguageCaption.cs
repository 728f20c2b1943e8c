/*
 * Keeps a label on the current language's name by setting its key once in Awake and again on each
 * language change, until the component is destroyed.
 */
using Engine;
using MavuLibrary.LocalizationSpace;

namespace Game.UI;

/// <summary>Shows the current language's own name ("English", "Русский") on a bound label.</summary>
public sealed class CurrentLanguageCaption : Component
{
    private LocalizationTmp? _text;
    private ILocalization? _localization;

    public void Construct(LocalizationTmp text) => _text = text;

    protected override void Awake()
    {
        _localization = Localization.Instance;
        if (_localization is null) return;
        _localization.OnChangeLanguage += Render;
        // The event reports only later changes, so the first caption has to be set here.
        Render(_localization);
    }

    protected override void OnDestroy()
    {
        if (_localization is not null) _localization.OnChangeLanguage -= Render;
    }

    private void Render(ILocalization localization)
    {
        if (localization is Localization service) _text?.SetKey(ShippedLanguages.NameKey(service.Language));
    }
}
