/*
 * Judges a finished simulation against fixed pacing limits and prints one verdict line per target.
 * Write gets its list from Checks, prints it and returns whether all of it was met; Checks picks
 * the targets by profile and then adds the stuck check that they share. The helpers work on
 * ascending first-opening times in seconds. A moment that never came is null, and a comparison
 * with null is false, so a missing milestone reads as MISS without a branch of its own. The book
 * is only read here, so Simulator.Run must have filled it first.
 */
using EconomySimulator.Profiles;
using EconomySimulator.Simulation;

namespace EconomySimulator.Report;

/// <summary>
/// The run's figures against the pacing targets of its profile, one line each, with PASS or MISS:
/// the active player's first hour, first prestige and later openings; the idle player's daily openings and last
/// resource; every player's never being stuck, and the casual player's never sitting a whole visit for nothing.
/// </summary>
public static class BalanceReport
{
    /// <summary>
    /// Game time is in seconds, and so are the limits below; _dailyOpeningDays alone counts days.
    /// </summary>
    private const double _day = 86400;
    private const double _firstResearchLimit = 120;
    private const double _firstHour = 3600;
    private const double _shortestGap = 180;
    private const double _longestGap = 600;
    private const double _earliestPrestige = 45 * 60;
    private const double _latestPrestige = 90 * 60;
    private const double _laterGap = 30 * 60;
    private const double _earliestLast = 20 * 3600;
    private const double _latestLast = 40 * 3600;
    private const int _dailyOpeningDays = 14;
    /// <summary>
    /// Days are printed from 1, so 21 elapsed days is the start of day 22 and 35 elapsed days the
    /// end of day 35.
    /// </summary>
    private const double _idleEarliestLast = 21 * _day;
    private const double _idleLatestLast = 35 * _day;

    public static bool Write(TextWriter output, MilestoneBook book, PlayerProfile profile)
    {
        output.WriteLine($"Pacing targets of the {profile.Name} player");
        bool allMet = true;
        foreach (PacingCheck check in Checks(book, profile))
        {
            output.WriteLine($"  {(check.Met ? "PASS" : "MISS")}  {check.Text}");
            // One MISS keeps the result false, while the loop goes on so that the later checks are
            // still printed.
            allMet &= check.Met;
        }

        return allMet;
    }

    public static IReadOnlyList<PacingCheck> Checks(MilestoneBook book, PlayerProfile profile)
    {
        List<PacingCheck> checks = [];
        // A profile that is neither Active nor Idle is judged by the casual targets, so a new
        // profile needs a branch here to get its own.
        if (profile == PlayerProfile.Active)
            AddActive(checks, book);
        else if (profile == PlayerProfile.Idle)
            AddIdle(checks, book);
        else
            AddCasual(checks, book);
        // StuckSeconds grows by whole seconds in Simulator.Watch, so the comparison with zero is
        // exact; a single stuck second is a MISS.
        checks.Add(new PacingCheck("never-stuck", book.StuckSeconds == 0,
            $"stuck (no income, nothing affordable, no research) for {TimeText.Number(book.StuckSeconds)} s, first at {TimeText.Clock(book.FirstStuckAt)} (target: never)"));
        return checks;
    }

    private static void AddActive(List<PacingCheck> checks, MilestoneBook book)
    {
        double? firstResearch = FirstNewResearch(book);
        checks.Add(new PacingCheck("first-research", firstResearch <= _firstResearchLimit,
            $"first new resource researched at {TimeText.Clock(firstResearch)} (target: within 2:00)"));

        // With openings at 3000, 3500, 3900 and 4500 s the first three are kept, so the 400 s wait
        // across the hour is judged here.
        List<double> openings = UpToFirstAfter(FirstOpenings(book), _firstHour);
        string gaps = Gaps(openings, out double shortest, out double longest);
        // Two openings are needed for a gap. With fewer, Gaps gives infinity and 0, which would
        // meet both bounds.
        checks.Add(new PacingCheck("first-hour-openings", openings.Count > 1 && shortest >= _shortestGap && longest <= _longestGap,
            $"openings through the first hour at {string.Join(", ", openings.ConvertAll(at => TimeText.Clock(at)))}; gaps in minutes {gaps} (target: 3 to 10)"));

        double? taken = book.Prestiges.Count > 0 ? book.Prestiges[0].At : null;
        checks.Add(new PacingCheck("first-prestige", taken >= _earliestPrestige && taken <= _latestPrestige,
            $"first prestige taken (the run stalled) at {TimeText.Clock(taken)} (target: 0:45:00 to 1:30:00)"));

        List<double> all = FirstOpenings(book);
        // Starts at the hour itself, as the wait that leads across it already belongs to the
        // first-hour check.
        List<double> later = all.FindAll(at => at >= _firstHour);
        Gaps(later, out _, out double longestLater);
        // The last opening has a meaning only once every resource is open; until then null makes
        // both checks below a MISS.
        double? last = AllOpened(book) ? all[^1] : null;
        checks.Add(new PacingCheck("later-openings", last != null && longestLater <= _laterGap,
            $"after the first hour the longest wait for a new resource is {TimeText.Minutes(longestLater)} minutes{Until(book, last)} (target: at most 30 until the last)"));
        checks.Add(new PacingCheck("last-resource", last >= _earliestLast && last <= _latestLast,
            $"{Opened(book)} of {book.Resources.Count} resources opened{LastAt(last)}{Span(book)} (target: the last at 20:00:00 to 40:00:00)"));
    }

    private static void AddIdle(List<PacingCheck> checks, MilestoneBook book)
    {
        // Only full days count: a run of 10.5 days looks at 10 days and then misses the target,
        // because fewer than 14 were simulated.
        int days = (int)Math.Min(_dailyOpeningDays, Math.Floor(book.SimulatedSeconds / _day));
        List<int> quietDays = QuietDays(book, days);
        List<double> openings = FirstOpenings(book);

        checks.Add(new PacingCheck("daily-openings", days == _dailyOpeningDays && quietDays.Count == 0,
            $"days of the first {days} with no new resource: {(quietDays.Count == 0 ? "none" : string.Join(", ", quietDays))} (target: none in the first 14)"));
        double? last = AllOpened(book) ? openings[^1] : null;
        checks.Add(new PacingCheck("last-resource", last >= _idleEarliestLast && last <= _idleLatestLast,
            $"{Opened(book)} of {book.Resources.Count} resources opened{LastAt(last)}{Span(book)} (target: the last on day 22 to 35)"));
    }

    private static void AddCasual(List<PacingCheck> checks, MilestoneBook book)
    {
        List<int> idleVisits = [];
        for (int i = 0; i < book.Visits.Count; i++)
        {
            // Visits are numbered from 1 in the printed line, while the list index starts at 0.
            if (book.Visits[i].Purchases == 0)
                idleVisits.Add(i + 1);
        }

        checks.Add(new PacingCheck("every-visit-buys", book.Visits.Count > 0 && idleVisits.Count == 0,
            $"visits with nothing bought: {(idleVisits.Count == 0 ? "none" : string.Join(", ", idleVisits))} of {book.Visits.Count} (target: none)"));
        double? last = AllOpened(book) ? FirstOpenings(book)[^1] : null;
        // Met is fixed to true, so this line informs without ever turning the result of Write to
        // false.
        checks.Add(new PacingCheck("info", true,
            $"{Opened(book)} of {book.Resources.Count} resources opened{LastAt(last)}{Span(book)} (no target)"));
    }

    /// <summary>The days (from 1) among the first <paramref name="days"/> on which no resource opened for the first time.</summary>
    public static List<int> QuietDays(MilestoneBook book, int days)
    {
        List<double> openings = FirstOpenings(book);
        List<int> quiet = [];
        for (int day = 0; day < days; day++)
        {
            // Each day includes its start and excludes its end, so an opening at exactly 86400 s
            // belongs to day 2 and to no other.
            if (!openings.Exists(at => at >= day * _day && at < (day + 1) * _day))
                quiet.Add(day + 1);
        }

        return quiet;
    }

    /// <summary>The first research that a new game does not start with (a resource that needs points).</summary>
    private static double? FirstNewResearch(MilestoneBook book)
    {
        double? first = null;
        foreach (ResourceMilestone resource in book.Resources)
        {
            // Research stamped within the first second is taken as part of the starting state. The
            // minimum is searched for because the book's order need not be the order of research.
            if (resource.ResearchedAt is double at && at > 1 && (first == null || at < first))
                first = at;
        }

        return first;
    }

    private static List<double> FirstOpenings(MilestoneBook book)
    {
        // The book lists resources in the game's order, not by time. Gaps, UpToFirstAfter and the
        // [^1] lookups need ascending times.
        List<double> sorted = [.. book.Resources.Where(resource => resource.OpenedAt != null).Select(resource => resource.OpenedAt!.Value)];
        sorted.Sort();
        return sorted;
    }

    /// <summary>The times up to a limit and the first one after it, so that a long wait across the limit counts.</summary>
    private static List<double> UpToFirstAfter(List<double> sorted, double limit)
    {
        // Works on a copy, so the caller's list keeps its later entries.
        List<double> kept = [.. sorted];
        int after = kept.FindIndex(at => at > limit);
        if (after >= 0)
            kept.RemoveRange(after + 1, kept.Count - after - 1);
        return kept;
    }

    private static string Gaps(List<double> openings, out double shortest, out double longest)
    {
        // These starting values are what callers see when there are fewer than two openings, so
        // they must check for that case themselves.
        shortest = double.PositiveInfinity;
        longest = 0;
        List<string> gaps = [];
        for (int i = 1; i < openings.Count; i++)
        {
            double gap = openings[i] - openings[i - 1];
            shortest = Math.Min(shortest, gap);
            longest = Math.Max(longest, gap);
            gaps.Add(TimeText.Minutes(gap));
        }

        return gaps.Count == 0 ? "-" : string.Join(", ", gaps);
    }

    private static bool AllOpened(MilestoneBook book) => book.Resources.All(resource => resource.OpenedAt != null);

    private static int Opened(MilestoneBook book) => book.Resources.Count(resource => resource.OpenedAt != null);

    /// <summary>
    /// The day is counted from 1: 90000 s prints as 25:00:00 (day 2).
    /// </summary>
    private static string LastAt(double? last) => last is double at ? $", the last at {TimeText.Clock(at)} (day {1 + Math.Floor(at / _day)})" : "";

    private static string Until(MilestoneBook book, double? last) => last == null ? $", and not every resource opened{Span(book)}" : "";

    private static string Span(MilestoneBook book) => $" in {TimeText.Clock(book.SimulatedSeconds)} of game time";
}
