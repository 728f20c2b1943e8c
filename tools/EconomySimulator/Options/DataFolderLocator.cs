namespace EconomySimulator.Options;

/// <summary>
/// Finds the data folder: the one given, else data/ in the working directory or in the nearest folder above it
/// that holds one (the repository root when run from a project folder).
/// </summary>
public static class DataFolderLocator
{
    private static readonly string[] _craftResources = ["Data", "CraftResources"];

    public static string Locate(string? given, string workingDirectory)
    {
        if (given != null)
        {
            string full = Path.GetFullPath(given, workingDirectory);
            if (!Directory.Exists(Path.Combine(full, Path.Combine(_craftResources))))
                throw new OptionsException($"--data {given}: there is no Data/CraftResources/ folder in {full}");
            return full;
        }

        for (DirectoryInfo? folder = new(workingDirectory); folder != null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "data");
            if (Directory.Exists(Path.Combine(candidate, Path.Combine(_craftResources))))
                return candidate;
        }

        throw new OptionsException($"no data folder with Data/CraftResources/ in {workingDirectory} or above it; give one with --data DIR");
    }
}
