/*
 * Looks the key up when the node awakes and again when the language changes, and writes the result
 * into the world text. Construct must run before Awake, because Render uses the text without a
 * null check.
 */
using Engine;
using MavuLibrary.LocalizationSpace;

namespace Game.UI;

/// <summary>Shows a localization key's text on the world text of its node, in the current language.</summary>
public sealed class WorldTextLocalization : Component
{
    private string? _key;
    private WorldText? _text;
    private ILocalization? _localization;

    public void Construct(WorldText text, string key)
    {
        _text = text;
        _key = key;
    }

    protected override void Awake()
    {
        _localization = Localization.Instance;
        if (_localization is null) return;
        _localization.OnChangeLanguage += Render;
        Render(_localization);
    }

    protected override void OnDestroy()
    {
        // Uses the instance stored in Awake, so the handler is removed from the same object it was
        // added to.
        if (_localization is not null) _localization.OnChangeLanguage -= Render;
    }

    private void Render(ILocalization localization) => _text!.Text = localization.GetValue(_key) ?? string.Empty;
}
