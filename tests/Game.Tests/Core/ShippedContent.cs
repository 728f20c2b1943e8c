/*
 * Tests reach the real game data through this class, either in place through Folder or as a copy
 * they may change. The folder is searched for once, when the class is first used, and kept.
 */
namespace Game.Tests.Core;

/// <summary>The game's own data folder, found above the test assembly.</summary>
internal static class ShippedContent
{
    public static string Folder { get; } = Find();

    /// <summary>Copies the configuration records and the icon map into <paramref name="target"/>, for a test to spoil one file.</summary>
    public static void CopyConfigsTo(string target)
    {
        // The list mixes two folders with one single file, which is why each entry is tested with
        // File.Exists first.
        foreach (string relative in new[] { "Data", "Purchase", "fonts/icons.json" })
        {
            string source = Path.Combine(Folder, relative);
            if (File.Exists(source))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(target, relative))!);
                // File.Copy without an overwrite flag throws when the file exists, so the target
                // must not already hold these files.
                File.Copy(source, Path.Combine(target, relative));
                continue;
            }
            foreach (string file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
            {
                string copy = Path.Combine(target, relative, Path.GetRelativePath(source, file));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
            }
        }
    }

    private static string Find()
    {
        // The search climbs from the test binaries until a folder holds the solution file. Parent
        // is null above the root, which ends the loop and leads to the exception.
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Smokestack.sln")))
                return Path.Combine(folder.FullName, "data");
        }
        throw new DirectoryNotFoundException($"no Smokestack.sln above {AppContext.BaseDirectory}");
    }
}
