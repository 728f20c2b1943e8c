/*
 * Takes the first choice that is not blank and only computes its path, leaving the disk untouched.
 */
namespace Game.Desktop;

/// <summary>Finds the private data folder: --data-dir, else SMOKESTACK_DATA_DIR, else $XDG_DATA_HOME/smokestack, else ~/.local/share/smokestack.</summary>
public static class DataFolder
{
    public static string Resolve(string? fromCommandLine, Func<string, string?> environment)
    {
        if (!string.IsNullOrWhiteSpace(fromCommandLine)) return Path.GetFullPath(fromCommandLine);
        string? fromEnvironment = environment("SMOKESTACK_DATA_DIR");
        if (!string.IsNullOrWhiteSpace(fromEnvironment)) return Path.GetFullPath(fromEnvironment);
        string? dataHome = environment("XDG_DATA_HOME");
        // A relative XDG_DATA_HOME counts as unset, while the two explicit choices above may be
        // relative and are resolved against the current directory.
        if (string.IsNullOrWhiteSpace(dataHome) || !Path.IsPathRooted(dataHome))
            dataHome = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(dataHome, "smokestack");
    }
}
