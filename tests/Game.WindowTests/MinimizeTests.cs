/*
 * Runs the built game as a process of its own and follows it through its console lines and its
 * save file. xdotool finds the window by process id, minimizes it and activates it again, and
 * SIGTERM ends the game. The order matters: a step starts only once a console line or the file has
 * shown that the one before took effect.
 */
using System.Diagnostics;

namespace Game.WindowTests;

/// <summary>The real window under a window manager: minimizing saves and pauses the game, restoring resumes it.</summary>
public sealed class MinimizeTests : IClassFixture<ManagedDisplay>, IDisposable
{
    /// <summary>
    /// Applies to each wait on its own, not to the whole test.
    /// </summary>
    private static readonly TimeSpan _limit = TimeSpan.FromSeconds(60);
    private readonly ManagedDisplay _display;
    private readonly string _folder = Directory.CreateTempSubdirectory("smokestack-minimize-").FullName;

    public MinimizeTests(ManagedDisplay display) => _display = display;

    [Fact]
    public void Minimizing_saves_and_pauses_and_restoring_resumes_with_the_time_away()
    {
        string data = Path.Combine(_folder, "data");
        string save = Path.Combine(data, "SavedGame.mavu");
        using Process game = SmokestackProcess.Start(["--verbose", "--size", "360x840", "--data-dir", data], _display.Name);
        var console = new ConsoleLines(game);
        try
        {
            Assert.True(console.WaitFor("Scene 'Game' is active", _limit), $"the game scene never started:\n{console.All}");
            // Without this check, a save found later would not prove that minimizing wrote it.
            Assert.False(File.Exists(save), "the game saved before it was minimized");
            // The search can print several window ids, one per line; the first is used.
            string window = _display.XDoTool("search", "--sync", "--pid", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)).Split('\n')[0];

            _display.XDoTool("windowminimize", "--sync", window);

            Assert.True(console.WaitFor("Minimized: the game is paused", _limit), $"the minimize went unnoticed:\n{console.All}");
            Assert.True(Eventually(() => File.Exists(save)), $"minimizing did not save the game:\n{console.All}");
            Thread.Sleep(TimeSpan.FromSeconds(1));

            _display.XDoTool("windowactivate", "--sync", window);

            Assert.True(console.WaitFor("Restored: the game resumes after", _limit), $"the restore went unnoticed:\n{console.All}");
            PosixSignal.Send(game.Id, PosixSignal.Terminate);
            Assert.True(game.WaitForExit(SmokestackProcess.ExitLimit), "the game did not quit after SIGTERM");
            // Code 0 shows that the game handled the signal and quit by itself; a process killed
            // by SIGTERM reports 128 + 15 = 143.
            Assert.True(game.ExitCode == 0, $"exit code {game.ExitCode}:\n{console.All}");
        }
        finally
        {
            // Disposing a Process does not end it, so after a failed assertion the game would run
            // on.
            if (!game.HasExited) game.Kill(entireProcessTree: true);
        }
    }

    /// <summary>The save is written by a writer thread, so it reaches the disk a moment after the pause.</summary>
    private static bool Eventually(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > _limit) return false;
            Thread.Sleep(50);
        }
        return true;
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
