/*
 * Prints a run's tutorial goals, resources, prestiges and hourly income as aligned plain text, all
 * read from the filled MilestoneBook. Write goes through the sections in order and takes the last
 * one from HourlySamples, which reduces the sample history lazily in a single pass.
 */
using EconomySimulator.Simulation;
using Game;

namespace EconomySimulator.Report;

/// <summary>The milestone table printed after a run.</summary>
public static class MilestoneTable
{
    public static void Write(TextWriter output, MilestoneBook book)
    {
        output.WriteLine("Milestones (game time h:mm:ss)");
        output.WriteLine($"  tutorial: first factory at level 3   {TimeText.Clock(book.FirstFactoryLevel3At)}");
        output.WriteLine($"  tutorial: 30 coins                   {TimeText.Clock(book.Coins30At)}");
        output.WriteLine();
        output.WriteLine("  id  resource                         researched  run   opened      run");
        foreach (ResourceMilestone resource in book.Resources)
        {
            // A negative width aligns left and a positive one right; the widths must match the
            // heading line above the loop.
            output.WriteLine(
                $"  {resource.Id,2}  {resource.Name,-32} {TimeText.Clock(resource.ResearchedAt),-10}  {Run(resource.ResearchedAt, resource.ResearchedRun),-4}  {TimeText.Clock(resource.OpenedAt),-10}  {Run(resource.OpenedAt, resource.OpenedRun)}");
        }

        output.WriteLine();
        if (book.Prestiges.Count == 0)
            output.WriteLine("  no prestige taken");
        for (int i = 0; i < book.Prestiges.Count; i++)
        {
            PrestigeRecord prestige = book.Prestiges[i];
            string label = i == 0 ? "first prestige" : $"prestige {i + 1}";
            output.WriteLine(
                $"  {label,-15} {TimeText.Clock(prestige.At)}  gain +{TimeText.Number(prestige.Earned)}  new value {TimeText.Number(prestige.NewValue)}  ({prestige.FactoriesOpened} factories open, research level {prestige.ResearchLevel})");
        }

        output.WriteLine();
        output.WriteLine("  hour  coins per minute  best in the hour");
        foreach ((IncomeSample sample, double best) in HourlySamples(book.Samples))
            output.WriteLine($"  {TimeText.Number(sample.Seconds / 3600, "0"),4}  {sample.CoinsPerMinute.ToScnString(),-16}  {best.ToScnString()}");
    }

    /// <summary>The sample at every full hour of game time, with the best coins per minute of that hour.</summary>
    public static IEnumerable<(IncomeSample Sample, double Best)> HourlySamples(IReadOnlyList<IncomeSample> samples)
    {
        // Number of the hour being collected; it moves on by one with each sample returned.
        int hour = 1;
        double best = 0;
        foreach (IncomeSample sample in samples)
        {
            best = Math.Max(best, sample.CoinsPerMinute);
            // Sample times are products of a step and may land a hair below the full hour; the
            // tolerance still accepts 3599.9999999 as 3600.
            if (sample.Seconds + 1e-6 < hour * 3600)
                continue;
            yield return (sample, best);
            // The closing sample has already counted towards the hour it ends, so the next hour
            // starts from zero.
            best = 0;
            hour++;
        }
    }

    /// <summary>
    /// The run number stays 0 until the milestone happens, so it is left blank rather than printed
    /// as run 0.
    /// </summary>
    private static string Run(double? at, int run) => at == null ? "" : run.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
