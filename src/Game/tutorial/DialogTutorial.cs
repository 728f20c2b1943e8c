using Engine;
using MavuLibrary.LocalizationSpace;

namespace Game.Tutorial;

/// <summary>One dialog of the tutorial: each time it is shown, its text is its key's text in the current language.</summary>
public sealed class DialogTutorial : Component
{
    private LocalizationTmp? _dialog;
    private string _keyLocalization = string.Empty;

    public void Construct(LocalizationTmp dialog, string keyLocalization)
    {
        _dialog = dialog;
        _keyLocalization = keyLocalization;
    }

    protected override void OnEnable() => _dialog?.SetKey(_keyLocalization);
}
