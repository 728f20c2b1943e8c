using Engine;
using Engine.UI;

namespace MavuLibrary.LocalizationSpace;

/// <summary>
/// Shows a localized format ("Level {0}") filled with up to three values on the label of its node. Values set before
/// the component wakes are kept for its first render; a change of language re-formats with the same values.
/// </summary>
public sealed class FormattedLocalizationTmp : Component
{
    private string? _keyLocalization;
    private Label? _tmp;
    private string? _text;
    private string?[]? _values;
    private ILocalization? _localization;

    public string? Key => _keyLocalization;

    public void SetKey(string? key)
    {
        _keyLocalization = key;
        if (_localization is not null) Render(_localization);
    }

    public void SetValue(string? value1) => SetValues([value1]);

    public void SetValue(string? value1, string? value2) => SetValues([value1, value2]);

    public void SetValue(string? value1, string? value2, string? value3) => SetValues([value1, value2, value3]);

    protected override void Awake()
    {
        _tmp = GetComponent<Label>()
            ?? throw new InvalidOperationException($"FormattedLocalizationTmp on '{Node.Path}' needs a label on its node");
        _localization = Localization.Instance;
        if (_localization is null) return;
        _localization.OnChangeLanguage += Render;
        Render(_localization);
    }

    protected override void OnDestroy()
    {
        if (_localization is not null) _localization.OnChangeLanguage -= Render;
    }

    private void SetValues(string?[] values)
    {
        _values = values;
        if (_tmp is not null && _localization is not null) _tmp.Text = LocalizedFormat.Apply(_text, _values);
    }

    private void Render(ILocalization localization)
    {
        _text = localization.GetValue(_keyLocalization);
        _tmp!.Text = _values is null ? _text ?? string.Empty : LocalizedFormat.Apply(_text, _values);
    }
}
