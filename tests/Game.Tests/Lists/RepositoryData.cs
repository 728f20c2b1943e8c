namespace Game.Tests.Lists;

/// <summary>The game's data folder of this checkout, found upwards from the test's output folder.</summary>
internal static class RepositoryData
{
    public static string Folder { get; } = Find();

    private static string Find()
    {
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string data = Path.Combine(folder.FullName, "data");
            if (File.Exists(Path.Combine(data, "Localization", "English.json"))) return data;
        }
        throw new DirectoryNotFoundException($"No data/Localization/English.json above {AppContext.BaseDirectory}");
    }
}
