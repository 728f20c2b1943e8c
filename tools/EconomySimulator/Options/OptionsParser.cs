/*
 * Turns command-line arguments into a SimulatorOptions. Each option has a custom parser that takes
 * its text through Single and records a problem as a parse error; Parse then throws the first
 * problem as an OptionsException before it reads any value. Options left out take their value from
 * the chosen profile or from a fresh SimulatorOptions, or stay null where the absence has a
 * meaning of its own.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using EconomySimulator.Profiles;

namespace EconomySimulator.Options;

/// <summary>Reads the command line; every bad option is an <see cref="OptionsException"/> that names it.</summary>
public static class OptionsParser
{
    private const double _longestDays = 366;

    /// <summary>
    /// The arity of zero or one, here and on the other options with a value, lets an option given
    /// without one reach Single, which reports it by name.
    /// </summary>
    private static readonly Option<PlayerProfile?> _profile = new("--profile")
    {
        Description = "how the player plays: active (never leaves, the default), idle (three 5-minute visits a day), casual (30 minutes a day)",
        HelpName = "active|idle|casual",
        Arity = ArgumentArity.ZeroOrOne,
        CustomParser = result => Profile(result),
    };

    /// <summary>
    /// The smallest value is one hour; shorter runs need --hours, which goes down to one second.
    /// Both end at 366 days, which is 8784 hours.
    /// </summary>
    private static readonly Option<double?> _days = Number("--days", "game time to simulate, in days (default: 10 hours for active, 30 days otherwise)", "N", 1.0 / 24, _longestDays);
    private static readonly Option<double?> _hours = Number("--hours", "game time to simulate, in hours", "H", 1.0 / 3600, _longestDays * 24);
    private static readonly Option<int?> _seed = new("--seed") { Description = "seed of the random source (default 1)", HelpName = "N", Arity = ArgumentArity.ZeroOrOne, CustomParser = Integer };
    private static readonly Option<string?> _data = new("--data") { Description = "data folder with Data/CraftResources/ (default: data/ of the working directory or of the repository)", HelpName = "DIR", Arity = ArgumentArity.ZeroOrOne, CustomParser = Text };
    private static readonly Option<string?> _out = new("--out") { Description = "folder for income.csv, income.png and the tables (default: simulation)", HelpName = "DIR", Arity = ArgumentArity.ZeroOrOne, CustomParser = Text };
    private static readonly Option<double?> _step = Number("--step", "seconds of game time per frame (default 0.1)", "S", 0.01, 1);
    private static readonly Option<double?> _prestigeGain = Number("--prestige-gain", "earned prestige at which the player restarts (default 0.5)", "E", 0.002, 1000);
    private static readonly Option<double?> _prestigeWait = Number("--prestige-wait", "minutes of income the next opening must be away before the player restarts (default: the profile's)", "M", 0, 10000);
    private static readonly Option<double?> _researchVideo = Number("--research-video", "minutes of research left at which the player watches the research booster's video, from the second run on (default: no videos)", "M", 0, 10000);
    private static readonly Option<bool> _offlineVideo = new("--offline-video") { Description = "the player doubles the offline earnings with the offline window's video (default: no video)" };
    private static readonly Option<bool> _firstVisitRestarts = new("--restart-first-visit") { Description = "the player restarts only in the first sitting of a day (default: in any sitting)" };
    private static readonly Option<bool> _quiet = new("--quiet") { Description = "no progress bar and no milestone table" };

    /// <summary>
    /// Must stay below the option fields: static initialisers run from top to bottom, and Command
    /// would otherwise collect nulls.
    /// </summary>
    private static readonly RootCommand _command = Command();

    private static readonly string[] _helpArguments = ["--help"];

    public static SimulatorOptions Parse(IReadOnlyList<string> args)
    {
        ParseResult result = _command.Parse(args);
        // Checked before the errors so that a mistyped option is reported as unknown, with its own
        // text, rather than through a general parser message.
        if (result.UnmatchedTokens.Count > 0)
            throw new OptionsException($"unknown option '{result.UnmatchedTokens[0]}'");
        // Must come before any GetValue: the custom parsers return null or an out-of-range number
        // after adding an error, and a null would pass below for an option not given.
        if (result.Errors.Count > 0)
            throw new OptionsException(result.Errors[0].Message);
        // The root command is given no action of its own, so one found here comes from a built-in
        // option such as --help.
        if (result.Action != null)
            return new SimulatorOptions { ShowHelp = true };

        PlayerProfile profile = result.GetValue(_profile) ?? PlayerProfile.Active;
        double? days = result.GetValue(_days);
        double? hours = result.GetValue(_hours);
        if (days != null && hours != null)
            throw new OptionsException("--days and --hours both give the game time; give one of them");
        // Supplies the fallback values, so that each default is kept in SimulatorOptions alone.
        var defaults = new SimulatorOptions();
        // Hours win, then days, then the profile: --days 2 gives 48, and with neither option days
        // * 24 is null and the profile's DefaultHours applies. The prestige wait, the research
        // video and the data folder are passed on as null when not given, because null has its own
        // meaning there.
        return new SimulatorOptions
        {
            Profile = profile,
            Hours = hours ?? days * 24 ?? profile.DefaultHours,
            Seed = result.GetValue(_seed) ?? defaults.Seed,
            DataFolder = result.GetValue(_data),
            OutFolder = result.GetValue(_out) ?? defaults.OutFolder,
            Step = result.GetValue(_step) ?? defaults.Step,
            PrestigeGain = result.GetValue(_prestigeGain) ?? defaults.PrestigeGain,
            PrestigeWaitMinutes = result.GetValue(_prestigeWait),
            ResearchVideoMinutes = result.GetValue(_researchVideo),
            OfflineVideo = result.GetValue(_offlineVideo),
            RestartsAtFirstVisitOnly = result.GetValue(_firstVisitRestarts),
            Quiet = result.GetValue(_quiet),
        };
    }

    /// <summary>The usage text, as <c>--help</c> prints it.</summary>
    public static void WriteHelp(TextWriter output) =>
        _command.Parse(_helpArguments).Invoke(new InvocationConfiguration { Output = output });

    private static RootCommand Command()
    {
        return new RootCommand("Plays the game's model headless and reports how the economy paces.")
        {
            _profile, _days, _hours, _seed, _data, _out, _step, _prestigeGain, _prestigeWait, _researchVideo, _offlineVideo, _firstVisitRestarts, _quiet,
        };
    }

    /// <summary>
    /// Builds an option for a number between minimum and maximum, both allowed. The bounds are
    /// captured by the parser, so the message for a bad value names the same limits that were
    /// tested.
    /// </summary>
    private static Option<double?> Number(string name, string description, string helpName, double minimum, double maximum) => new(name)
    {
        Description = description,
        HelpName = helpName,
        Arity = ArgumentArity.ZeroOrOne,
        CustomParser = result =>
        {
            string? text = Single(result);
            // Single has already added the error, so the callers only pass the null on; a second
            // message would be noise.
            if (text == null)
                return null;
            // The invariant culture makes 0.5 read the same on every machine, and 1e2 is accepted
            // as 100. The finite check is needed because TryParse also accepts NaN and infinity,
            // and NaN would slip through both range comparisons below.
            if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value) || !double.IsFinite(value))
            {
                result.AddError($"{name} '{text}' is not a number");
                return null;
            }

            // With --step 2 the message reads "--step 2 is outside 0.01 to 1". The value is still
            // returned, but the error keeps Parse from using it.
            if (value < minimum || value > maximum)
                result.AddError($"{name} {Shown(value)} is outside {Shown(minimum)} to {Shown(maximum)}");
            return value;
        },
    };

    private static int? Integer(ArgumentResult result)
    {
        string? text = Single(result);
        if (text == null)
            return null;
        // Fails for 1.5 and also for whole numbers beyond the range of int, such as 3000000000;
        // negative numbers pass.
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
        {
            result.AddError($"{OptionName(result)} '{text}' is not a whole number");
            return null;
        }

        return value;
    }

    private static string? Text(ArgumentResult result) => Single(result);

    private static PlayerProfile? Profile(ArgumentResult result)
    {
        string? name = Single(result);
        if (name == null)
            return null;
        PlayerProfile? profile = PlayerProfile.Find(name);
        // The list of names is taken from PlayerProfile.All, so the message follows the profiles
        // that exist.
        if (profile == null)
            result.AddError($"--profile '{name}' is none of {string.Join(", ", PlayerProfile.All.Select(known => known.Name))}");
        return profile;
    }

    /// <summary>The one value of an option; a missing, empty or option-like value is reported against the option.</summary>
    private static string? Single(ArgumentResult result)
    {
        string name = OptionName(result);
        // Has to be tested before Tokens[0] is read, which would throw on an empty list.
        if (result.Tokens.Count == 0)
        {
            result.AddError($"{name} needs a value");
            return null;
        }

        string text = result.Tokens[0].Value;
        if (text.Length == 0)
        {
            result.AddError($"{name} needs a value, not an empty text");
            return null;
        }

        return text;
    }

    /// <summary>
    /// An argument result sits below the result of its option, so the name is found through the
    /// parent; the fixed text serves only when the parent is no option.
    /// </summary>
    private static string OptionName(ArgumentResult result) =>
        result.Parent is OptionResult option ? option.Option.Name : "the option";

    /// <summary>
    /// Rounds to at most four decimals and drops trailing zeros: the lower limit of --days, 1/24,
    /// is shown as 0.0417.
    /// </summary>
    private static string Shown(double value) => value.ToString("0.####", CultureInfo.InvariantCulture);
}
