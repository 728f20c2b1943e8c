using MavuLibrary.Common;
using MavuLibrary.LocalizationSpace;

namespace Game.Tests.ProgressionUi;

/// <summary>The process's language service over the game's own English texts, for the screen tests.</summary>
public static class TestLocalization
{
    /// <summary>Starts the service when none runs and returns it; null when another one already runs (it is left alone).</summary>
    public static Localization? Start()
    {
        if (Localization.Instance is not null) return null;
        return Localization.Start(new MemoryKeyValueStore(), new ContentTextResources(DataFolder()), SystemLanguage.English, new Engine.Logging.MemoryLog(),
            System.Globalization.CultureInfo.InvariantCulture);
    }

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
