using MavuLibrary.LocalizationSpace;

namespace Game.Tests.Services.Fakes;

/// <summary>Every key's text is the key itself.</summary>
internal sealed class KeyLocalization : ILocalization
{
    public event Action<ILocalization>? OnChangeLanguage;

    public string? GetValue(string? key) => key;

    public void Change() => OnChangeLanguage?.Invoke(this);
}
