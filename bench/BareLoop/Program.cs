using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace BareLoop;

/// <summary>
/// The floor the game is measured against: a plain Raylib-cs window that draws the primitives of one of the game's
/// frames (recorded by the game's --dev-record-frame), the way a small raylib program would draw them, and prints
/// the same figures as the game's --verbose: start to first frame, frame rate, peak memory.
/// With --idle it draws nothing and waits for events (a window to take the focus from the game).
/// </summary>
public static class Program
{
    /// <summary>As in the game's figures: frames from three seconds on count as steady.</summary>
    private const double SteadyAfterSeconds = 3;

    public static int Main(string[] args)
    {
        var options = Options.Parse(args);
        SetTraceLogLevel(TraceLogLevel.Error);
        SetConfigFlags(ConfigFlags.ResizableWindow);
        InitWindow(options.Width, options.Height, options.Idle ? "Bare idle" : "Bare loop");
        SetTargetFPS(options.Fps);
        if (options.Idle) EnableEventWaiting();
        Font font = File.Exists(options.Font) ? LoadFontEx(options.Font, 64, null, 0) : GetFontDefault();
        SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        var scene = new Scene(options.Recording, font);
        DateTime started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        var clock = Stopwatch.StartNew();
        long firstFrame = 0;
        int frames = 0;
        long steadyStart = 0;
        int steadyFrames = -1;
        while (!WindowShouldClose() && (options.Frames == 0 || frames < options.Frames)
            && (options.Seconds == 0 || clock.Elapsed.TotalSeconds < options.Seconds))
        {
            BeginDrawing();
            ClearBackground(new Color(235, 240, 245, 255));
            if (!options.Idle) scene.Draw();
            EndDrawing();
            if (steadyFrames >= 0) steadyFrames++;
            else if (frames > 0 && clock.Elapsed.TotalSeconds >= SteadyAfterSeconds)
            {
                steadyFrames = 0;
                steadyStart = clock.ElapsedTicks;
            }
            if (frames++ == 0)
            {
                firstFrame = clock.ElapsedTicks;
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"first frame presented {(DateTime.UtcNow - started).TotalMilliseconds:F0} ms after process start"));
            }
        }
        double seconds = (clock.ElapsedTicks - firstFrame) / (double)Stopwatch.Frequency;
        if (frames > 1)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{frames} frames, {(frames - 1) / seconds:F1} frames a second after the first"));
        if (steadyFrames > 0)
        {
            double milliseconds = (clock.ElapsedTicks - steadyStart) * 1000.0 / Stopwatch.Frequency / steadyFrames;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{steadyFrames} steady frames, {milliseconds:F2} ms each"));
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"peak memory {Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0:F1} MB"));
        CloseWindow();
        return 0;
    }
}
