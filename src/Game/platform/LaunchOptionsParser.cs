/*
 * Walks the arguments once from left to right, turning the developer options into a LaunchOptions
 * record and collecting the others, in their order, for the caller. Parse owns the loop and passes
 * each value to ParseOpen or ParseMinutes; ParseOpen hands statistics values on to
 * ParseStatistics. These helpers return null on success, after replacing the record through the
 * ref parameter, or an error text that leaves it as it was. The first error ends the walk, so a
 * caller has to check Error before using the other two results.
 */
using System.Globalization;

namespace Game.Platform;

/// <summary>
/// Takes the game's developer options out of a command line and leaves the rest for the desktop runner:
/// <c>--open factory:ID[:PAGE]</c>, <c>--dev-fast-forward MINUTES</c> and <c>--dev-build-all</c>.
/// </summary>
public static class LaunchOptionsParser
{
    public const string Help = """
          --open factory:ID[:PAGE]   open a factory's window at start; PAGE is production (default), warehouse,
                                     automation or knowledge (developer option)
          --open statistics[:PAGE]   open the statistics window at start; PAGE is overview (default), income,
                                     runs or milestones
          --open settings            open the settings window at start
          --open SCREEN              open research, built, shop, prestige, calendar, keys or close (the question before closing) at start
                                     (developer option)
          --dev-fast-forward MIN     play the saved game for MIN minutes without a screen, save it, then start
                                     (developer option)
          --dev-build-all            before that, research everything and build every factory (developer option)
        """;

    /// <summary>The options found, the arguments left over (for the desktop runner), or the reason the line is wrong.</summary>
    public static (LaunchOptions Options, string[] Remaining, string? Error) Parse(IReadOnlyList<string> args)
    {
        // Each "with" below makes a copy, so the shared None instance stays unchanged.
        LaunchOptions options = LaunchOptions.None;
        List<string> rest = new(args.Count);
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            if (arg == "--dev-build-all")
            {
                options = options with { BuildAll = true };
                continue;
            }
            if (arg is not ("--open" or "--dev-fast-forward"))
            {
                rest.Add(arg);
                continue;
            }
            // Arguments after the faulty one are not looked at, so the options and the rest are
            // partial here.
            if (i + 1 >= args.Count) return (options, [.. rest], $"{arg} needs a value");
            // Moving i past the value keeps the loop from reading it again as an argument.
            // Whatever follows is taken as the value, even another option: "--open
            // --dev-build-all" ends in an error from ParseOpen.
            string value = args[++i];
            string? error = arg == "--open" ? ParseOpen(value, ref options) : ParseMinutes(value, ref options);
            if (error is not null) return (options, [.. rest], error);
        }
        return (options, [.. rest], null);
    }

    /// <summary>The screens --open names, beside factory:ID[:PAGE].</summary>
    public static readonly IReadOnlyList<string> ScreenNames = ["research", "built", "shop", "prestige", "calendar", "keys", "close"];

    private static string? ParseOpen(string value, ref LaunchOptions options)
    {
        if (value == "settings")
        {
            options = options with { OpenSettings = true };
            return null;
        }
        if (value == "statistics" || value.StartsWith("statistics:", StringComparison.Ordinal))
            return ParseStatistics(value, ref options);
        if (ScreenNames.Contains(value))
        {
            options = options with { OpenScreen = value };
            return null;
        }
        string[] parts = value.Split(':');
        // NumberStyles.None accepts digits only, so "+3", "-3" and " 3" fail; 0 is refused because
        // it means no window in OpenFactoryId.
        if (parts.Length is < 2 or > 3 || parts[0] != "factory"
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int id) || id < 1)
            return $"--open expects settings, statistics[:PAGE] or factory:ID[:PAGE] with an id of at least 1, or one of {string.Join(", ", ScreenNames)}, got '{value}'";
        FactoryWindowPage page = FactoryWindowPage.Production;
        // TryParse also accepts numbers, so IsDefined has to refuse one that matches no page. With
        // two parts, as in "factory:3", page keeps its defined default, so parts[2] is not read.
        if (parts.Length == 3 && !Enum.TryParse(parts[2], ignoreCase: true, out page) || !Enum.IsDefined(page))
            return $"--open: the page '{parts[2]}' is not production, warehouse, automation or knowledge";
        options = options with { OpenFactoryId = id, OpenPage = page };
        return null;
    }

    private static string? ParseStatistics(string value, ref LaunchOptions options)
    {
        string[] parts = value.Split(':');
        Game.UI.StatisticsPage page = Game.UI.StatisticsPage.Overview;
        // The slice in the message is reached only when the value has a colon: "statistics:runs:x"
        // splits into three parts and is reported as 'runs:x'. A bare "statistics" keeps Overview,
        // while "statistics:" fails on its empty page.
        if (parts.Length > 2 || parts.Length == 2 && (!Enum.TryParse(parts[1], ignoreCase: true, out page) || !Enum.IsDefined(page)))
            return $"--open: the statistics page '{value[(parts[0].Length + 1)..]}' is not overview, income, runs or milestones";
        options = options with { OpenStatistics = page };
        return null;
    }

    private static string? ParseMinutes(string value, ref LaunchOptions options)
    {
        // The upper bound is one day, 24 * 60 = 1440 minutes.
        if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int minutes) || minutes < 1 || minutes > 24 * 60)
            return $"--dev-fast-forward expects whole minutes from 1 to 1440, got '{value}'";
        options = options with { FastForwardMinutes = minutes };
        return null;
    }
}
