namespace Game.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record DesktopOptions
{
    public const int DefaultScreenshotFrames = 60;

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

    /// <summary>Where to write the last frame's primitives at exit (--dev-record-frame), for the window benchmark.</summary>
    public string? RecordFramePath { get; init; }

    /// <summary>The game's developer options: a screen to open at start, minutes to fast-forward, everything built.</summary>
    public Game.Platform.LaunchOptions Launch { get; init; } = Game.Platform.LaunchOptions.None;

    public static DesktopOptionsResult Parse(IReadOnlyList<string> args) => DesktopCommandLine.Parse(args);
}
