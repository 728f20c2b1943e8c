using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Game.Desktop;

/// <summary>
/// Reads the desktop runner's options with System.CommandLine. Every bad line gets a message that names the option
/// and the value; --help and --version win over whatever else the line holds. The help text itself is
/// <see cref="Usage"/>, written by hand so that it reads like the rest of the game's texts.
/// </summary>
public static class DesktopCommandLine
{
    private const int MaximumWindowSide = 16384;

    private static readonly Option<bool> _help = new("--help", "-h");
    private static readonly Option<bool> _version = new("--version");
    private static readonly Option<bool> _verbose = new("--verbose");
    private static readonly Option<bool> _msaa = new("--msaa");
    private static readonly Option<bool> _noMsaa = new("--no-msaa");
    private static readonly Option<string?> _dataDirectory = Text("--data-dir");
    private static readonly Option<string?> _screenshot = Text("--screenshot");
    private static readonly Option<string?> _scene = Text("--scene");
    private static readonly Option<string?> _recordFrame = Text("--dev-record-frame");
    private static readonly Option<(int Width, int Height)?> _size = new("--size") { Arity = ArgumentArity.ZeroOrOne, CustomParser = Size };
    private static readonly Option<int?> _frames = Whole("--frames", 1, "--frames expects a whole number of at least 1, got '{0}'");
    private static readonly Option<int?> _fps = Whole("--fps", 0, "--fps expects a whole number (0 = unthrottled), got '{0}'");
    private static readonly Option<int?> _unfocusedFps = Whole("--unfocused-fps", 0, "--unfocused-fps expects a whole number (0 = as when focused), got '{0}'");

    private static readonly RootCommand _command = Command();

    public static DesktopOptionsResult Parse(IReadOnlyList<string> args)
    {
        ParseResult result = _command.Parse(args);
        var options = new DesktopOptions();
        if (Given(result, _help)) return DesktopOptionsResult.Success(options with { ShowHelp = true });
        if (Given(result, _version)) return DesktopOptionsResult.Success(options with { ShowVersion = true });
        if (result.UnmatchedTokens.Count > 0)
        {
            string token = result.UnmatchedTokens[0];
            return DesktopOptionsResult.Failure(token.StartsWith('-') ? $"unknown option '{token}'" : $"unexpected argument '{token}'");
        }
        if (result.Errors.Count > 0) return DesktopOptionsResult.Failure(result.Errors[0].Message);
        if (Given(result, _frames) && !Given(result, _screenshot))
            return DesktopOptionsResult.Failure("--frames needs --screenshot");

        return DesktopOptionsResult.Success(options with
        {
            DataDirectory = result.GetValue(_dataDirectory),
            WindowSize = result.GetValue(_size),
            ScreenshotPath = result.GetValue(_screenshot),
            Frames = result.GetValue(_frames) ?? DesktopOptions.DefaultScreenshotFrames,
            Scene = result.GetValue(_scene),
            TargetFrameRate = result.GetValue(_fps) ?? options.TargetFrameRate,
            FrameRateChosen = Given(result, _fps),
            UnfocusedFrameRate = result.GetValue(_unfocusedFps) ?? options.UnfocusedFrameRate,
            Antialiasing = Antialiasing(result),
            Verbose = result.GetValue(_verbose),
            RecordFramePath = result.GetValue(_recordFrame),
            Launch = LaunchCommandLine.Read(result),
        });
    }

    private static bool Given(ParseResult result, Option option) => result.GetResult(option) is { Implicit: false };

    /// <summary>--msaa or --no-msaa, whichever came last; null when neither was given.</summary>
    private static bool? Antialiasing(ParseResult result)
    {
        bool? chosen = null;
        foreach (Token token in result.Tokens)
        {
            if (token.Value == "--msaa") chosen = true;
            else if (token.Value == "--no-msaa") chosen = false;
        }
        return chosen;
    }

    private static RootCommand Command()
    {
        var command = new RootCommand("Smokestack, an idle production game");
        command.Options.Clear();
        foreach (Option option in new Option[] { _help, _version, _verbose, _msaa, _noMsaa, _dataDirectory, _screenshot, _scene, _recordFrame, _size, _frames, _fps, _unfocusedFps })
            command.Options.Add(option);
        foreach (Option option in LaunchCommandLine.Options)
            command.Options.Add(option);
        return command;
    }

    private static Option<string?> Text(string name) => new(name)
    {
        Arity = ArgumentArity.ZeroOrOne,
        CustomParser = result => Value(result, name),
    };

    private static Option<int?> Whole(string name, int minimum, string error) => new(name)
    {
        Arity = ArgumentArity.ZeroOrOne,
        CustomParser = result =>
        {
            string? text = Value(result, name);
            if (text is null) return null;
            if (TryParseWhole(text, minimum, out int value)) return value;
            result.AddError(string.Format(CultureInfo.InvariantCulture, error, text));
            return null;
        },
    };

    private static (int Width, int Height)? Size(ArgumentResult result)
    {
        string? text = Value(result, "--size");
        if (text is null) return null;
        int separator = text.IndexOfAny(['x', 'X']);
        if (separator >= 0 && TryParseSide(text[..separator], out int width) && TryParseSide(text[(separator + 1)..], out int height))
            return (width, height);
        result.AddError($"--size expects WxH, got '{text}'");
        return null;
    }

    /// <summary>The option's one value, or null with "needs a value" when the line ends (or another option follows).</summary>
    private static string? Value(ArgumentResult result, string name)
    {
        if (result.Tokens.Count > 0) return result.Tokens[0].Value;
        result.AddError($"{name} needs a value");
        return null;
    }

    private static bool TryParseSide(string text, out int side) =>
        TryParseWhole(text, 1, out side) && side <= MaximumWindowSide;

    private static bool TryParseWhole(string text, int minimum, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value >= minimum;
}
