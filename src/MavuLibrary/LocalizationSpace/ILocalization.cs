namespace MavuLibrary.LocalizationSpace;

/// <summary>Texts by key in the current language, and word when the language changes.</summary>
public interface ILocalization
{
    event Action<ILocalization> OnChangeLanguage;

    /// <summary>The text of <paramref name="key"/>; nothing for an empty key; the lower-cased key when the table lacks it.</summary>
    string? GetValue(string? key);
}
