using System.Globalization;

namespace Game.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record DesktopOptions
{
    public const int DefaultScreenshotFrames = 60;
    private const int MaximumWindowSide = 16384;

    /// <summary>The private data folder given with --data-dir; null means the usual place.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>An explicit window size (--size WxH); null fits the window to the monitor.</summary>
    public (int Width, int Height)? WindowSize { get; init; }

    /// <summary>Where to write the window's picture after <see cref="Frames"/> frames, then quit.</summary>
    public string? ScreenshotPath { get; init; }

    public int Frames { get; init; } = DefaultScreenshotFrames;

    public string? Scene { get; init; }

    public int TargetFrameRate { get; init; } = 60;

    /// <summary>--fps was given: the rate holds for the whole run, whatever a scene would choose.</summary>
    public bool FrameRateChosen { get; init; }

    /// <summary>Frames a second while another window has the focus (--unfocused-fps; 0 = as when focused).</summary>
    public int UnfocusedFrameRate { get; init; } = 10;

    /// <summary>
    /// Four-sample antialiasing of the window: --msaa or --no-msaa, or none given (null) to have it only where the
    /// machine renders on a graphics card (it halves the frame rate of a software renderer).
    /// </summary>
    public bool? Antialiasing { get; init; }

    public bool Verbose { get; init; }

    public bool ShowHelp { get; init; }

    public bool ShowVersion { get; init; }

    public static DesktopOptionsResult Parse(IReadOnlyList<string> args)
    {
        var options = new DesktopOptions();
        bool framesGiven = false;
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            switch (arg)
            {
                case "--help" or "-h":
                    return DesktopOptionsResult.Success(options with { ShowHelp = true });
                case "--version":
                    return DesktopOptionsResult.Success(options with { ShowVersion = true });
                case "--verbose":
                    options = options with { Verbose = true };
                    continue;
                case "--msaa":
                    options = options with { Antialiasing = true };
                    continue;
                case "--no-msaa":
                    options = options with { Antialiasing = false };
                    continue;
            }
            if (!arg.StartsWith('-')) return DesktopOptionsResult.Failure($"unexpected argument '{arg}'");
            if (!TakesValue(arg)) return DesktopOptionsResult.Failure($"unknown option '{arg}'");
            if (i + 1 >= args.Count) return DesktopOptionsResult.Failure($"{arg} needs a value");
            string value = args[++i];
            string? error = null;
            switch (arg)
            {
                case "--data-dir": options = options with { DataDirectory = value }; break;
                case "--screenshot": options = options with { ScreenshotPath = value }; break;
                case "--scene": options = options with { Scene = value }; break;
                case "--size":
                    if (TryParseSize(value, out (int, int) size)) options = options with { WindowSize = size };
                    else error = $"--size expects WxH, got '{value}'";
                    break;
                case "--frames":
                    if (TryParseWhole(value, 1, out int frames)) options = options with { Frames = frames };
                    else error = $"--frames expects a whole number of at least 1, got '{value}'";
                    framesGiven = true;
                    break;
                case "--fps":
                    if (TryParseWhole(value, 0, out int fps)) options = options with { TargetFrameRate = fps, FrameRateChosen = true };
                    else error = $"--fps expects a whole number (0 = unthrottled), got '{value}'";
                    break;
                case "--unfocused-fps":
                    if (TryParseWhole(value, 0, out int unfocused)) options = options with { UnfocusedFrameRate = unfocused };
                    else error = $"--unfocused-fps expects a whole number (0 = as when focused), got '{value}'";
                    break;
            }
            if (error is not null) return DesktopOptionsResult.Failure(error);
        }
        if (framesGiven && options.ScreenshotPath is null) return DesktopOptionsResult.Failure("--frames needs --screenshot");
        return DesktopOptionsResult.Success(options);
    }

    private static bool TakesValue(string option) =>
        option is "--data-dir" or "--size" or "--screenshot" or "--frames" or "--scene" or "--fps" or "--unfocused-fps";

    private static bool TryParseSize(string text, out (int Width, int Height) size)
    {
        size = default;
        int separator = text.IndexOfAny(['x', 'X']);
        if (separator < 0) return false;
        if (!TryParseSide(text[..separator], out int width) || !TryParseSide(text[(separator + 1)..], out int height)) return false;
        size = (width, height);
        return true;
    }

    private static bool TryParseSide(string text, out int side) =>
        TryParseWhole(text, 1, out side) && side <= MaximumWindowSide;

    private static bool TryParseWhole(string text, int minimum, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value >= minimum;
}
