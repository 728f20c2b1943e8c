using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Game.Platform;
using Game.UI;

namespace Game.Desktop;

/// <summary>
/// The game's developer options, read as part of <see cref="DesktopCommandLine"/>: <c>--open</c> (any number of times),
/// <c>--dev-fast-forward MINUTES</c> and <c>--dev-build-all</c>.
/// </summary>
internal static class LaunchCommandLine
{
    /// <summary>The screens --open names, beside settings, statistics[:PAGE] and factory:ID[:PAGE].</summary>
    private static readonly string[] _screenNames = ["research", "built", "shop", "prestige", "calendar", "keys"];

    private static readonly Option<LaunchOptions?> _open = new("--open") { Arity = ArgumentArity.ZeroOrMore, CustomParser = Open };
    private static readonly Option<int?> _fastForward = new("--dev-fast-forward") { Arity = ArgumentArity.ZeroOrOne, CustomParser = Minutes };
    private static readonly Option<bool> _buildAll = new("--dev-build-all");

    public static IEnumerable<Option> Options => [_open, _fastForward, _buildAll];

    public static LaunchOptions Read(ParseResult result) => (result.GetValue(_open) ?? LaunchOptions.None) with
    {
        FastForwardMinutes = result.GetValue(_fastForward) ?? 0,
        BuildAll = result.GetValue(_buildAll),
    };

    /// <summary>Every --open of the line in turn; each one needs its own value.</summary>
    private static LaunchOptions? Open(ArgumentResult result)
    {
        if (result.Parent is OptionResult { IdentifierTokenCount: var given } && result.Tokens.Count < given)
        {
            result.AddError("--open needs a value");
            return null;
        }
        LaunchOptions options = LaunchOptions.None;
        foreach (Token token in result.Tokens)
        {
            string? error = OpenOne(token.Value, ref options);
            if (error is null) continue;
            result.AddError(error);
            return null;
        }
        return options;
    }

    private static string? OpenOne(string value, ref LaunchOptions options)
    {
        if (value == "settings")
        {
            options = options with { OpenSettings = true };
            return null;
        }
        if (value == "statistics" || value.StartsWith("statistics:", StringComparison.Ordinal))
            return OpenStatistics(value, ref options);
        if (_screenNames.Contains(value))
        {
            options = options with { OpenScreen = value };
            return null;
        }
        string[] parts = value.Split(':');
        if (parts.Length is < 2 or > 3 || parts[0] != "factory"
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int id) || id < 1)
            return $"--open expects settings, statistics[:PAGE] or factory:ID[:PAGE] with an id of at least 1, or one of {string.Join(", ", _screenNames)}, got '{value}'";
        FactoryWindowPage page = FactoryWindowPage.Production;
        if (parts.Length == 3 && !Enum.TryParse(parts[2], ignoreCase: true, out page) || !Enum.IsDefined(page))
            return $"--open: the page '{parts[2]}' is not production, warehouse, automation or knowledge";
        options = options with { OpenFactoryId = id, OpenPage = page };
        return null;
    }

    private static string? OpenStatistics(string value, ref LaunchOptions options)
    {
        string[] parts = value.Split(':');
        StatisticsPage page = StatisticsPage.Overview;
        if (parts.Length > 2 || parts.Length == 2 && (!Enum.TryParse(parts[1], ignoreCase: true, out page) || !Enum.IsDefined(page)))
            return $"--open: the statistics page '{value[(parts[0].Length + 1)..]}' is not overview, income, runs or milestones";
        options = options with { OpenStatistics = page };
        return null;
    }

    private static int? Minutes(ArgumentResult result)
    {
        if (result.Tokens.Count == 0)
        {
            result.AddError("--dev-fast-forward needs a value");
            return null;
        }
        string value = result.Tokens[0].Value;
        if (int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int minutes) && minutes is >= 1 and <= 24 * 60)
            return minutes;
        result.AddError($"--dev-fast-forward expects whole minutes from 1 to 1440, got '{value}'");
        return null;
    }
}
