using MavuLibrary.LocalizationSpace;

namespace Game.UI;

/// <summary>The languages the game offers: one per language file that ships in the content folder's "Localization".</summary>
public static class ShippedLanguages
{
    public const string Folder = "Localization";

    /// <summary>The languages with a file "Localization/{name}.json" under <paramref name="contentRoot"/>, in code order.</summary>
    public static IReadOnlyList<SystemLanguage> In(string contentRoot)
    {
        string folder = Path.Combine(contentRoot, Folder);
        List<SystemLanguage> languages = [];
        if (!Directory.Exists(folder)) return languages;
        foreach (string file in Directory.EnumerateFiles(folder, "*.json"))
        {
            string name = Path.GetFileNameWithoutExtension(file);
            if (Enum.TryParse(name, ignoreCase: false, out SystemLanguage language) && Enum.IsDefined(language) && !int.TryParse(name, out _))
            {
                languages.Add(language);
            }
        }
        languages.Sort();
        return languages;
    }

    /// <summary>The key of a language's own name ("language.english").</summary>
    public static string NameKey(SystemLanguage language) => "language." + language.ToString().ToLowerInvariant();
}
