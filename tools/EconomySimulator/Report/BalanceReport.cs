using EconomySimulator.Simulation;

namespace EconomySimulator.Report;

/// <summary>The run's figures against the balance targets, one line each, with PASS or MISS.</summary>
public static class BalanceReport
{
    private const double _firstResearchLimit = 120;
    private const double _firstHour = 3600;
    private const double _shortestGap = 180;
    private const double _longestGap = 600;
    private const double _earliestPrestige = 45 * 60;
    private const double _latestPrestige = 90 * 60;
    private const double _allOpenLimit = 10 * 3600;

    public static bool Write(TextWriter output, MilestoneBook book)
    {
        bool allMet = true;
        output.WriteLine("Balance targets");

        double? firstResearch = FirstNewResearch(book);
        allMet &= Line(output, firstResearch <= _firstResearchLimit,
            $"first new resource researched at {TimeText.Clock(firstResearch)} (target: within 2:00)");

        List<double> openings = OpeningsInFirstHour(book);
        string gaps = Gaps(openings, out double shortest, out double longest);
        allMet &= Line(output, openings.Count > 1 && shortest >= _shortestGap && longest <= _longestGap,
            $"openings through the first hour at {string.Join(", ", openings.ConvertAll(at => TimeText.Clock(at)))}; gaps in minutes {gaps} (target: 3 to 10)");

        List<double> researches = ResearchesInFirstHour(book);
        output.WriteLine($"  info  researches through the first hour at {string.Join(", ", researches.ConvertAll(at => TimeText.Clock(at)))}; gaps in minutes {Gaps(researches, out _, out _)}");

        double? reachable = book.PrestigeReachableAt;
        allMet &= Line(output, reachable >= _earliestPrestige && reachable <= _latestPrestige,
            $"earned prestige first reached the chosen gain at {TimeText.Clock(reachable)} with {book.PrestigeReachableFactories} factories open (target: 0:45:00 to 1:30:00)");
        double? taken = book.Prestiges.Count > 0 ? book.Prestiges[0].At : null;
        allMet &= Line(output, taken >= _earliestPrestige && taken <= _latestPrestige,
            $"first prestige taken (the run stalled) at {TimeText.Clock(taken)} (target: 0:45:00 to 1:30:00)");

        allMet &= Line(output, book.StuckSeconds == 0,
            $"stuck (no income, nothing affordable, no research) for {TimeText.Number(book.StuckSeconds)} s, first at {TimeText.Clock(book.FirstStuckAt)} (target: never)");

        int opened = book.Resources.Count(resource => resource.OpenedAt <= _allOpenLimit);
        double? last = book.Resources.Max(resource => resource.OpenedAt);
        bool allOpened = opened == book.Resources.Count;
        allMet &= Line(output, allOpened,
            $"{opened} of {book.Resources.Count} resources opened within 10 hours{(allOpened ? $", the last at {TimeText.Clock(last)}" : "")}{Span(book)} (target: all)");
        return allMet;
    }

    /// <summary>The first research that a new game does not start with (a resource that needs points).</summary>
    private static double? FirstNewResearch(MilestoneBook book)
    {
        double? first = null;
        foreach (ResourceMilestone resource in book.Resources)
        {
            if (resource.ResearchedAt is double at && at > 1 && (first == null || at < first))
                first = at;
        }

        return first;
    }

    private static List<double> ResearchesInFirstHour(MilestoneBook book) =>
        UpToFirstAfterHour(book.Resources.Where(resource => resource.ResearchedAt > 1).Select(resource => resource.ResearchedAt!.Value));

    /// <summary>The times up to the hour and the first one after it, so that a long wait across the hour counts.</summary>
    private static List<double> UpToFirstAfterHour(IEnumerable<double> times)
    {
        List<double> sorted = [.. times];
        sorted.Sort();
        int after = sorted.FindIndex(at => at > _firstHour);
        if (after >= 0)
            sorted.RemoveRange(after + 1, sorted.Count - after - 1);
        return sorted;
    }

    private static List<double> OpeningsInFirstHour(MilestoneBook book) =>
        UpToFirstAfterHour(book.Resources.Where(resource => resource.OpenedAt != null).Select(resource => resource.OpenedAt!.Value));

    private static string Gaps(List<double> openings, out double shortest, out double longest)
    {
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

    private static string Span(MilestoneBook book) =>
        book.SimulatedSeconds < _allOpenLimit ? $" (the run covered only {TimeText.Clock(book.SimulatedSeconds)})" : "";

    private static bool Line(TextWriter output, bool met, string text)
    {
        output.WriteLine($"  {(met ? "PASS" : "MISS")}  {text}");
        return met;
    }
}
