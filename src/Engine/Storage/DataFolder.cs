using Microsoft.Win32.SafeHandles;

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

    /// <summary>
    /// Throws <see cref="IOException"/> with a readable message when files cannot be written in
    /// <paramref name="folder"/> (read-only, full, or not a folder).
    /// </summary>
    public static void ThrowIfNotWritable(string folder)
    {
        string probe = Path.Combine(folder, $".write-check-{Environment.ProcessId}");
        try
        {
            // a bare handle rather than a FileStream: the start waits for this, and a stream's first use costs more
            using (SafeFileHandle handle = File.OpenHandle(probe, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                RandomAccess.Write(handle, new byte[4096], 0);
                RandomAccess.FlushToDisk(handle);
            }
            File.Delete(probe);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"'{folder}' cannot be written to ({error.Message})", error);
        }
    }

    private static string HomeFolder(Func<string, string?> environment) =>
        FirstSet(environment("HOME")) ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    private static string? FirstSet(string? value) => string.IsNullOrWhiteSpace(value) ? null : value;
}
