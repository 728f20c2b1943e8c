namespace Engine.Storage;

/// <summary>
/// The private data folder: an explicit folder (the --data-dir option), else SMOKESTACK_DATA_DIR, else
/// $XDG_DATA_HOME/smokestack, else ~/.local/share/smokestack. Created when resolved.
/// </summary>
public static class DataFolder
{
    public const string EnvironmentVariable = "SMOKESTACK_DATA_DIR";

    public static string Resolve(string? explicitFolder = null, Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        string folder = FirstSet(explicitFolder)
            ?? FirstSet(environment(EnvironmentVariable))
            ?? (FirstSet(environment("XDG_DATA_HOME")) is string xdg ? Path.Combine(xdg, "smokestack") : null)
            ?? Path.Combine(HomeFolder(environment), ".local", "share", "smokestack");
        folder = Path.GetFullPath(folder);
        Directory.CreateDirectory(folder);
        return folder;
    }

    private static string HomeFolder(Func<string, string?> environment) =>
        FirstSet(environment("HOME")) ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    private static string? FirstSet(string? value) => string.IsNullOrWhiteSpace(value) ? null : value;
}
