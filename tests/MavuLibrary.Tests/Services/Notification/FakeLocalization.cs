using MavuLibrary.LocalizationSpace;

namespace MavuLibrary.Tests.Services.Notification;

/// <summary>Texts are the key with the language's prefix ("en:key"); switching the language tells the listeners.</summary>
internal sealed class FakeLocalization : ILocalization
{
    private string _language = "en";

    public event Action<ILocalization>? OnChangeLanguage;

    public string? GetValue(string? key) => string.IsNullOrEmpty(key) ? null : $"{_language}:{key}";

    public void Switch(string language)
    {
        _language = language;
        OnChangeLanguage?.Invoke(this);
    }
}
