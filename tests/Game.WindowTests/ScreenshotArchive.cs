/*
 * Finds the checkout by walking up from the test folder to the first folder that holds
 * Smokestack.sln, and copies pictures below it on request; PublishedBuildTests uses the same walk
 * to find its script.
 */
namespace Game.WindowTests;

/// <summary>Copies window test pictures to docs/screenshots/ when SMOKESTACK_SAVE_SCREENSHOTS=1, for people to look at.</summary>
public static class ScreenshotArchive
{
    public static void Keep(string png, string name)
    {
        // Only the exact value 1 counts; with true, or nothing set, the call does nothing.
        if (Environment.GetEnvironmentVariable("SMOKESTACK_SAVE_SCREENSHOTS") != "1") return;
        string folder = Path.Combine(RepositoryRoot(), "docs", "screenshots");
        Directory.CreateDirectory(folder);
        File.Copy(png, Path.Combine(folder, name), overwrite: true);
    }

    internal static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Smokestack.sln"))) return folder.FullName;
        }
        throw new DirectoryNotFoundException($"no Smokestack.sln above {AppContext.BaseDirectory}");
    }
}
