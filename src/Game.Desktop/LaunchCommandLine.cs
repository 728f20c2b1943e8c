/*
 * Turns each developer option into a changed copy of the caller's LaunchOptions, handed back
 * through the ref parameter. DesktopCommandLine.Parse gets here once per option in the order
 * written, so several options add up in one record. Read picks the helper by option name; a helper
 * returns null on success or a message, and assigns the record only after its checks pass.
 */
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
    public const string Open = "--open";
    public const string FastForward = "--dev-fast-forward";
    public const string BuildAll = "--dev-build-all";

    /// <summary>The screens --open names, beside settings, statistics[:PAGE] and factory:ID[:PAGE].</summary>
    private static readonly string[] _screenNames = ["research", "built", "shop", "prestige", "calendar", "keys", "close"];

    /// <summary>Applies one of the developer options to <paramref name="launch"/>; the message when its value is wrong.</summary>
    public static string? Read(OptionToken option, ref LaunchOptions launch)
    {
        switch (option.Name)
        {
            case BuildAll:
                launch = launch with { BuildAll = true };
                return null;
            case FastForward:
                return Minutes(option.Value, ref launch);
            // Only --open arrives here, because the caller passes on just the three names above.
            default:
                return option.Value is { } value ? OpenOne(value, ref launch) : $"{Open} needs a value";
        }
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
        // Matched with exact case. A later name replaces an earlier one in OpenScreen, but
        // settings, statistics and factory have properties of their own and can be combined with
        // it.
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
        // With two parts the page stays Production, which is defined, so parts[2] is read only
        // when it exists. IsDefined is needed because TryParse also accepts numbers that match no
        // page.
        if (parts.Length == 3 && !Enum.TryParse(parts[2], ignoreCase: true, out page) || !Enum.IsDefined(page))
            return $"--open: the page '{parts[2]}' is not production, warehouse, automation or knowledge";
        options = options with { OpenFactoryId = id, OpenPage = page };
        return null;
    }

    private static string? OpenStatistics(string value, ref LaunchOptions options)
    {
        string[] parts = value.Split(':');
        StatisticsPage page = StatisticsPage.Overview;
        // "statistics:a:b" splits into three parts and fails; the message then quotes "a:b", all
        // that follows the first colon.
        if (parts.Length > 2 || parts.Length == 2 && (!Enum.TryParse(parts[1], ignoreCase: true, out page) || !Enum.IsDefined(page)))
            return $"--open: the statistics page '{value[(parts[0].Length + 1)..]}' is not overview, income, runs or milestones";
        options = options with { OpenStatistics = page };
        return null;
    }

    private static string? Minutes(string? value, ref LaunchOptions options)
    {
        if (value is null) return $"{FastForward} needs a value";
        // NumberStyles.None refuses signs, spaces and separators, and a number too large for an
        // int fails the same way.
        if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int minutes) || minutes is < 1 or > 24 * 60)
            return $"{FastForward} expects whole minutes from 1 to 1440, got '{value}'";
        options = options with { FastForwardMinutes = minutes };
        return null;
    }
}
