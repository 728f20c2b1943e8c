/*
 * Publishes the build into a temporary folder, checks its files and starts its executable three
 * times: for the version, for a screenshot with a new data folder, and once more on that same data
 * folder. Publish runs the script and returns the build's folder; RunWithoutSdk does one start and
 * returns its exit code and both output streams. The starts must keep their order, as the last one
 * needs the save that the second leaves behind.
 */
using System.Diagnostics;

namespace Game.WindowTests;

/// <summary>
/// The release build as a player gets it: scripts/publish.sh makes the self-contained linux-x64 folder, compiled ahead
/// of time to native code (no JIT runtime in it), which then starts with no .NET SDK on PATH, draws the game, quits
/// saving it, and starts again from that save.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class PublishedBuildTests(VirtualDisplay display) : IDisposable
{
    private static readonly TimeSpan _publishLimit = TimeSpan.FromMinutes(10);
    private readonly string _folder = Directory.CreateTempSubdirectory("smokestack-published-").FullName;

    [Fact]
    public void The_published_linux_build_starts_without_the_sdk_and_draws_the_game()
    {
        string build = Publish();
        foreach (string shipped in new[] { "README.md", "licenses/THIRD-PARTY-NOTICES.txt", "smokestack.desktop", "data/icon/Smokestack.png", "data/fonts/Text.ttf" })
            Assert.True(File.Exists(Path.Combine(build, shipped)), $"the build lacks {shipped}");
        // libcoreclr.so is the .NET runtime library that holds the JIT; a native build does not
        // ship it.
        Assert.False(File.Exists(Path.Combine(build, "libcoreclr.so")), "the linux-x64 build carries the JIT runtime instead of native code");
        string png = Path.Combine(_folder, "published.png");
        string data = Path.Combine(_folder, "data");

        (int versionExit, string version, _) = RunWithoutSdk(build, ["--version"]);
        (int exitCode, _, string errors) = RunWithoutSdk(build, ["--screenshot", png, "--frames", "240", "--size", "540x1260", "--data-dir", data]);

        Assert.Equal(0, versionExit);
        Assert.StartsWith("Smokestack ", version);
        Assert.True(exitCode == 0, $"exit code {exitCode}; stderr:\n{errors}");
        PngImage image = PngImage.Read(png);
        Assert.Equal((540, 1260), (image.Width, image.Height));
        // A blank window could still give exit code 0 and a picture of the right size, so the
        // colours are counted too.
        Assert.True(image.DistinctColours() >= 16, "the published build drew a blank window");
        Assert.True(File.Exists(Path.Combine(data, "SavedGame.mavu")), $"the published build did not save on quit; stderr:\n{errors}");
        (int againExit, _, string againErrors) = RunWithoutSdk(build, ["--screenshot", Path.Combine(_folder, "again.png"), "--frames", "30", "--size", "540x1260", "--data-dir", data]);
        // Stricter than the start before: a single line on stderr fails it, even with exit code 0.
        Assert.True(againExit == 0 && againErrors.Length == 0, $"the second start, from the save, exited with {againExit}; stderr:\n{againErrors}");
        ScreenshotArchive.Keep(png, "published-linux-x64.png");
    }

    private string Publish()
    {
        string output = Path.Combine(_folder, "dist");
        var start = new ProcessStartInfo("bash") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // The script is taken from the checkout around the test folder, so the test cannot run
        // from a copy outside one.
        foreach (string arg in new[] { Path.Combine(ScreenshotArchive.RepositoryRoot(), "scripts", "publish.sh"), "--out", output, "linux-x64" })
            start.ArgumentList.Add(arg);
        using Process publish = Process.Start(start)!;
        // Both streams are read while the script runs; a full pipe that nobody reads would block
        // it until the time limit.
        Task<string> log = publish.StandardOutput.ReadToEndAsync();
        Task<string> errors = publish.StandardError.ReadToEndAsync();
        if (!publish.WaitForExit(_publishLimit))
        {
            // bash runs other programs, so the whole tree is killed, not just the shell.
            publish.Kill(entireProcessTree: true);
            throw new TimeoutException("publish.sh did not finish");
        }
        Assert.True(publish.ExitCode == 0, $"publish.sh failed:\n{log.Result}\n{errors.Result}");
        return Path.Combine(output, "linux-x64", "Smokestack");
    }

    /// <summary>Starts the build's own executable with a PATH that holds no dotnet and no DOTNET_ROOT.</summary>
    private (int ExitCode, string Output, string Errors) RunWithoutSdk(string build, string[] args)
    {
        var start = new ProcessStartInfo(Path.Combine(build, "Smokestack")) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string arg in args) start.ArgumentList.Add(arg);
        // PATH holds one empty folder, so a lookup of dotnet finds nothing. CreateDirectory
        // returns the folder if it already exists, so each start can call it.
        start.Environment["PATH"] = Directory.CreateDirectory(Path.Combine(_folder, "empty-path")).FullName;
        // The child inherits the test run's environment, where these two can point to an installed
        // .NET.
        start.Environment.Remove("DOTNET_ROOT");
        start.Environment.Remove("DOTNET_HOST_PATH");
        start.Environment["DISPLAY"] = display.Name;
        using Process game = Process.Start(start)!;
        Task<string> output = game.StandardOutput.ReadToEndAsync();
        Task<string> errors = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(SmokestackProcess.ExitLimit))
        {
            game.Kill(entireProcessTree: true);
            throw new TimeoutException($"the published Smokestack {string.Join(' ', args)} did not exit");
        }
        return (game.ExitCode, output.Result, errors.Result);
    }

    /// <summary>
    /// Removes the build, the save and the pictures, so a picture worth keeping has to be archived
    /// before the test ends.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
