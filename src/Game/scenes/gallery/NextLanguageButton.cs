/*
 * Steps through a given list of languages, wrapping at its end; Construct must run before Awake,
 * or the button gets no listener.
 */
using Engine;
using Engine.UI;
using MavuLibrary.LocalizationSpace;

namespace Game.Scenes;

/// <summary>Switches the game to the next shipped language at each press.</summary>
public sealed class NextLanguageButton : Component
{
    private Button? _button;
    private IReadOnlyList<SystemLanguage> _languages = [];

    public void Construct(Button button, IReadOnlyList<SystemLanguage> languages)
    {
        _button = button;
        _languages = languages;
    }

    public void Next()
    {
        Localization? localization = Localization.Instance;
        if (localization is null || _languages.Count == 0) return;
        // Stays 0 when the current language is not in the list, so the first one is chosen.
        int index = 0;
        for (int i = 0; i < _languages.Count; i++)
        {
            if (_languages[i] == localization.Language) index = i + 1;
        }
        // With three languages and the last one current, index is 3 and 3 % 3 gives 0, the first
        // again.
        localization.SetLanguage(_languages[index % _languages.Count]);
    }

    protected override void Awake() => _button?.OnClick.AddListener(Next);
}
