using MavuLibrary.Common;
using MavuLibrary.LocalizationSpace;

namespace Game.Tests.ProgressionUi;

/// <summary>The process's language service over the game's own English texts, started once for the screen tests.</summary>
public static class TestLocalization
{
    private static readonly object _lock = new();

    public static Localization EnsureStarted()
    {
        lock (_lock)
        {
            return Localization.Instance ?? Localization.Start(new MemoryKeyValueStore(), new FolderTextResources(DataFolder()),
                SystemLanguage.English, _ => { }, System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public static string Text(string key) => EnsureStarted().GetValue(key)!;

    private static string DataFolder()
    {
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "data");
            if (File.Exists(Path.Combine(candidate, "Localization", "English.json"))) return candidate;
        }
        throw new DirectoryNotFoundException($"No data/Localization/English.json above {AppContext.BaseDirectory}");
    }
}
