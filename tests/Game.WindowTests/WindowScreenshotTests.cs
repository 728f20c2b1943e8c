/*
 * Starts the game as a separate process on the shared display and judges it from outside: by exit
 * code, console text, written files and the pixels of its screenshot. Two tests give a frame count
 * and wait for the game to end by itself; the third keeps the process open, waits for a console
 * line, sends a signal and waits for the exit. Each test gets a fresh temporary folder for its
 * screenshot and game data, so it starts without a saved game, and Dispose deletes the folder.
 */
using System.Diagnostics;
using Engine.Mathematics;

namespace Game.WindowTests;

/// <summary>Runs the real window on a display and checks what it drew and how it quits.</summary>
[Collection(WindowCollection.Name)]
public sealed class WindowScreenshotTests(VirtualDisplay display) : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("smokestack-window-").FullName;

    [Fact]
    public void Screenshot_after_240_frames_shows_the_game_scene_keeps_the_console_quiet_and_quits_saving_the_game()
    {
        string png = Path.Combine(_folder, "x.png");
        string data = Path.Combine(_folder, "data");

        (int exitCode, string output, string errors) = SmokestackProcess.Run(
            ["--screenshot", png, "--frames", "240", "--size", "540x1260", "--data-dir", data], display.Name);

        Assert.True(exitCode == 0, $"exit code {exitCode}; stderr:\n{errors}");
        // a normal run keeps the console quiet: no notes of the graphics, font or sound libraries
        Assert.True(output.Trim().Length == 0 && errors.Trim().Length == 0, $"stdout:\n{output}\nstderr:\n{errors}");
        Assert.True(File.Exists(png), $"no screenshot written; stderr:\n{errors}");
        PngImage image = PngImage.Read(png);
        Assert.Equal((540, 1260), (image.Width, image.Height));
        AssertIsAPicture(image);
        // the logo has given way to the game scene, whose quit saves the new game
        Assert.True(File.Exists(Path.Combine(data, "SavedGame.mavu")), $"no saved game after the quit; stderr:\n{errors}");
        ScreenshotArchive.Keep(png, "window-540x1260.png");
    }

    [Fact]
    public void The_window_opens_on_the_start_screens_colour_which_is_all_the_start_screens_first_frame_shows()
    {
        string png = Path.Combine(_folder, "first.png");

        (int exitCode, string output, string errors) = SmokestackProcess.Run(
            ["--verbose", "--screenshot", png, "--frames", "1", "--size", "360x840", "--data-dir", Path.Combine(_folder, "data")], display.Name);

        Assert.True(exitCode == 0, $"exit code {exitCode}; stderr:\n{errors}");
        string[] lines = output.Split('\n');
        int colour = Array.FindIndex(lines, line => line.StartsWith("first frame presented", StringComparison.Ordinal) && line.Contains("colour", StringComparison.Ordinal));
        int scene = Array.FindIndex(lines, line => line.StartsWith("first scene frame presented", StringComparison.Ordinal));
        // FindIndex gives -1 when no line matches. The pair of conditions therefore rejects a
        // missing scene line as well, since -1 is not greater than a colour index of 0 or more.
        Assert.True(colour >= 0 && scene > colour, $"the colour's frame is not reported before the scene's:\n{output}");
        // the colour put up before anything loads is the start scene's own: the scene's first frame changes nothing
        Color32 header = MavuLibrary.UI.ThemeColors.Header;
        // Packs the channels as RRGGBBAA with full alpha to match the pixel values: R 0x12, G
        // 0x34, B 0x56 gives 0x123456FF. The cast before the shift keeps a red of 0x80 or more out
        // of an int's sign bit.
        uint expected = (uint)header.R << 24 | (uint)header.G << 16 | (uint)header.B << 8 | 0xFF;
        uint[] pixels = PngImage.Read(png).Pixels;
        Assert.True(pixels.All(pixel => pixel == expected), $"the start screen's first frame is not all {expected:X8}: {pixels.Count(pixel => pixel != expected)} pixels differ");
    }

    [Fact]
    public async Task Sigterm_closes_the_window_the_way_the_close_button_does()
    {
        using Process game = SmokestackProcess.Start(
            ["--verbose", "--size", "360x840", "--data-dir", Path.Combine(_folder, "data")], display.Name);
        // Reading standard error from the start keeps a full pipe from blocking the game while the
        // test waits on standard output. The same task later supplies the text for the failure
        // messages.
        Task<string> errors = game.StandardError.ReadToEndAsync();
        try
        {
            if (!await PrintsLine(game, "first frame presented"))
                Assert.Fail($"the window never presented a frame; stderr:\n{await Stop(game, errors)}");

            PosixSignal.Send(game.Id, PosixSignal.Terminate);

            // WaitAsync throws a TimeoutException if the game still runs at the limit; the finally
            // block then kills it with its child processes.
            await game.WaitForExitAsync().WaitAsync(SmokestackProcess.ExitLimit);
            Assert.True(game.ExitCode == 0, $"exit code {game.ExitCode}; stderr:\n{await errors}");
        }
        finally
        {
            if (!game.HasExited) game.Kill(entireProcessTree: true);
        }
    }

    private static void AssertIsAPicture(PngImage image)
    {
        var counts = new Dictionary<uint, int>();
        foreach (uint pixel in image.Pixels) counts[pixel] = counts.GetValueOrDefault(pixel) + 1;
        int mostCommon = counts.Values.Max();
        Assert.True(counts.Count >= 16, $"only {counts.Count} distinct colours: the window looks blank");
        // For 540x1260 there are 680,400 pixels, so the most common colour must cover fewer than
        // 646,380 of them.
        Assert.True(mostCommon < image.Pixels.Length * 0.95, $"one colour covers {100.0 * mostCommon / image.Pixels.Length:F1} % of the window");
    }

    private static async Task<bool> PrintsLine(Process process, string text)
    {
        // The limit starts anew for each line rather than covering the whole wait. The end of the
        // output gives null, which ends the loop and returns false.
        while (await process.StandardOutput.ReadLineAsync().WaitAsync(SmokestackProcess.ExitLimit) is { } line)
        {
            if (line.Contains(text, StringComparison.Ordinal)) return true;
        }
        return false;
    }

    /// <summary>
    /// The kill has to come first: the errors task completes only when the stream closes, so
    /// awaiting it with the game still running could hang the test.
    /// </summary>
    private static async Task<string> Stop(Process process, Task<string> errors)
    {
        if (!process.HasExited) process.Kill(entireProcessTree: true);
        return await errors;
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
