/*
 * Keeps the format and its last argument apart, so a language change can swap the format and
 * rebuild Value from the same argument.
 */
namespace MavuLibrary.LocalizationSpace;

/// <summary>A localized format with one place ("Version {0}") and its argument, re-formatted when the language changes.</summary>
public sealed class FormattedLocalizationValue : IDisposable
{
    private readonly string _key;
    private readonly ILocalization? _localization;
    private string? _formattedText;
    private string? _value;

    public FormattedLocalizationValue(string key, ILocalization? localization = null)
    {
        _key = key;
        _localization = localization ?? Localization.Instance;
        if (_localization is null) return;
        _localization.OnChangeLanguage += OnChangeLanguage;
        _formattedText = _localization.GetValue(_key);
        // A null argument fills its place with nothing, so "Version {0}" reads "Version " until a
        // value is set.
        SetValue(null);
    }

    public event Action? Changed;

    public string Value { get; private set; } = string.Empty;

    public void SetValue(string? value)
    {
        // Changed is not raised here; the caller already knows that Value is new.
        _value = value;
        Value = LocalizedFormat.Apply(_formattedText, value);
    }

    public void Dispose()
    {
        if (_localization is not null) _localization.OnChangeLanguage -= OnChangeLanguage;
    }

    private void OnChangeLanguage(ILocalization localization)
    {
        // The new format must be in place before SetValue, and Value before Changed, so handlers
        // read the new text.
        _formattedText = localization.GetValue(_key);
        SetValue(_value);
        Changed?.Invoke();
    }
}
