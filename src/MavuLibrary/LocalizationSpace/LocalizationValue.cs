namespace MavuLibrary.LocalizationSpace;

/// <summary>The text of one key in code, kept current: <see cref="Changed"/> follows every change of language.</summary>
public sealed class LocalizationValue : IDisposable
{
    private readonly string _key;
    private readonly ILocalization? _localization;

    /// <param name="localization">The service; the running game's one when none is given. With none running the text stays empty.</param>
    public LocalizationValue(string key, ILocalization? localization = null)
    {
        _key = key;
        _localization = localization ?? LocalizationSpace.Localization.Instance;
        if (_localization is null) return;
        _localization.OnChangeLanguage += OnChangeLanguage;
        Value = _localization.GetValue(_key) ?? string.Empty;
    }

    public event Action? Changed;

    public string Value { get; private set; } = string.Empty;

    /// <summary>The service this value follows; nothing when none was running at its creation.</summary>
    internal ILocalization? Localization => _localization;

    public void Dispose()
    {
        if (_localization is not null) _localization.OnChangeLanguage -= OnChangeLanguage;
    }

    private void OnChangeLanguage(ILocalization localization)
    {
        Value = localization.GetValue(_key) ?? string.Empty;
        Changed?.Invoke();
    }
}
