using System.Globalization;
using Game.Platform;

namespace Game.Desktop;

/// <summary>
/// Reads the desktop runner's options. Every bad line gets a message that names the option and the value; --help and
/// --version win over whatever else the line holds, then a token that is no option, then the first bad option in the
/// order written. The help text itself is <see cref="Usage"/>, written by hand so that it reads like the rest of the
/// game's texts. Read by hand rather than with a command-line library: the window's start waits for this.
/// </summary>
public static class DesktopCommandLine
{
    private const int MaximumWindowSide = 16384;

    private static readonly HashSet<string> _flags =
        ["--help", "-h", "--version", "--verbose", "--msaa", "--no-msaa", LaunchCommandLine.BuildAll];

    private static readonly HashSet<string> _valued =
    [
        "--data-dir", "--screenshot", "--scene", "--dev-record-frame", "--size", "--frames", "--fps", "--unfocused-fps",
        LaunchCommandLine.Open, LaunchCommandLine.FastForward,
    ];

    public static DesktopOptionsResult Parse(IReadOnlyList<string> args)
    {
        CommandLineTokens line = CommandLineTokens.Split(args, _flags, _valued);
        var options = new DesktopOptions();
        if (line.Has("--help") || line.Has("-h")) return DesktopOptionsResult.Success(options with { ShowHelp = true });
        if (line.Has("--version")) return DesktopOptionsResult.Success(options with { ShowVersion = true });
        if (line.Unmatched.Count > 0)
        {
            string token = line.Unmatched[0];
            return DesktopOptionsResult.Failure(token.StartsWith('-') ? $"unknown option '{token}'" : $"unexpected argument '{token}'");
        }

        LaunchOptions launch = LaunchOptions.None;
        foreach (OptionToken option in line.Options)
        {
            string? error = RepeatedValue(line, option) ?? Read(option, ref options, ref launch);
            if (error is not null) return DesktopOptionsResult.Failure(error);
        }
        if (line.Has("--frames") && !line.Has("--screenshot")) return DesktopOptionsResult.Failure("--frames needs --screenshot");
        return DesktopOptionsResult.Success(options with { Launch = launch });
    }

    /// <summary>Applies one option; the message when its value is missing or wrong.</summary>
    private static string? Read(OptionToken option, ref DesktopOptions options, ref LaunchOptions launch)
    {
        string name = option.Name;
        switch (name)
        {
            case "--verbose":
                options = options with { Verbose = true };
                return null;
            case "--msaa" or "--no-msaa":
                // whichever of the two came last counts
                options = options with { Antialiasing = name == "--msaa" };
                return null;
            case LaunchCommandLine.Open or LaunchCommandLine.FastForward or LaunchCommandLine.BuildAll:
                return LaunchCommandLine.Read(option, ref launch);
        }
        if (option.Value is not { } value) return $"{name} needs a value";
        switch (name)
        {
            case "--data-dir":
                options = options with { DataDirectory = value };
                return null;
            case "--screenshot":
                options = options with { ScreenshotPath = value };
                return null;
            case "--scene":
                options = options with { Scene = value };
                return null;
            case "--dev-record-frame":
                options = options with { RecordFramePath = value };
                return null;
            case "--size":
                if (Size(value) is not { } size) return $"--size expects WxH, got '{value}'";
                options = options with { WindowSize = size };
                return null;
            case "--frames":
                if (!TryParseWhole(value, 1, out int frames)) return $"--frames expects a whole number of at least 1, got '{value}'";
                options = options with { Frames = frames };
                return null;
            case "--fps":
                if (!TryParseWhole(value, 0, out int fps)) return $"--fps expects a whole number (0 = unthrottled), got '{value}'";
                options = options with { TargetFrameRate = fps, FrameRateChosen = true };
                return null;
            default:
                if (!TryParseWhole(value, 0, out int unfocused)) return $"--unfocused-fps expects a whole number (0 = as when focused), got '{value}'";
                options = options with { UnfocusedFrameRate = unfocused };
                return null;
        }
    }

    /// <summary>A valued option other than --open given a second value.</summary>
    private static string? RepeatedValue(CommandLineTokens line, OptionToken option)
    {
        if (option.Value is null || option.Name == LaunchCommandLine.Open) return null;
        int values = 0;
        bool repeated = false;
        foreach (OptionToken other in line.Options)
        {
            if (other.Name != option.Name || other.Value is null) continue;
            values++;
            if (ReferenceEquals(other, option)) repeated = values > 1;
        }
        return repeated ? $"Option '{option.Name}' expects a single argument but {values} were provided." : null;
    }

    private static (int Width, int Height)? Size(string text)
    {
        int separator = text.IndexOfAny(['x', 'X']);
        if (separator >= 0 && TryParseSide(text[..separator], out int width) && TryParseSide(text[(separator + 1)..], out int height))
            return (width, height);
        return null;
    }

    private static bool TryParseSide(string text, out int side) =>
        TryParseWhole(text, 1, out side) && side <= MaximumWindowSide;

    private static bool TryParseWhole(string text, int minimum, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value >= minimum;
}
