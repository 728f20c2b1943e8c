using System.Globalization;
using EconomySimulator.Simulation;
using Game;

namespace EconomySimulator.Report;

/// <summary>
/// The two tables of a run as Markdown: when every resource was first researched and opened (game time, the day
/// and the time played until then), and every prestige with its gain and how long the next run took to earn as
/// much per minute as the run before it did at its end.
/// </summary>
public static class BalanceTables
{
    public static void WriteOpenings(TextWriter output, MilestoneBook book, IReadOnlyDictionary<string, string>? names = null)
    {
        output.WriteLine("| id | resource | researched | opened | day | played until then | run |");
        output.WriteLine("|---:|---|---:|---:|---:|---:|---:|");
        foreach (ResourceMilestone resource in book.Resources)
        {
            string name = names != null && names.TryGetValue(resource.Name, out string? shown) ? shown : resource.Name;
            string day = resource.OpenedAt is double at ? Whole(1 + Math.Floor(at / 86400)) : "-";
            string played = resource.OpenedAt is double opened ? TimeText.Clock(book.PlayedBefore(opened)) : "-";
            string run = resource.OpenedAt == null ? "-" : Whole(resource.OpenedRun);
            output.WriteLine($"| {resource.Id} | {name} | {TimeText.Clock(resource.ResearchedAt)} | {TimeText.Clock(resource.OpenedAt)} | {day} | {played} | {run} |");
        }
    }

    public static void WritePrestiges(TextWriter output, MilestoneBook book)
    {
        output.WriteLine("| # | taken at | day | run length | factories open | research level | gain | new value | recovered after |");
        output.WriteLine("|---:|---:|---:|---:|---:|---:|---:|---:|---:|");
        double runStart = 0;
        for (int i = 0; i < book.Prestiges.Count; i++)
        {
            PrestigeRecord prestige = book.Prestiges[i];
            double? recovery = Recovery(book.Samples, prestige.At);
            output.WriteLine(
                $"| {i + 1} | {TimeText.Clock(prestige.At)} | {Whole(1 + Math.Floor(prestige.At / 86400))} | {TimeText.Clock(prestige.At - runStart)} | {prestige.FactoriesOpened} | {prestige.ResearchLevel} | +{TimeText.Number(prestige.Earned)} | {Value(prestige.NewValue)} | {TimeText.Clock(recovery)} |");
            runStart = prestige.At;
        }

        if (book.Prestiges.Count == 0)
            output.WriteLine("| - | no prestige taken | | | | | | | |");
    }

    /// <summary>
    /// Game time from a prestige until the income per minute first reached what it was just before it; none when
    /// the simulation ended first.
    /// </summary>
    public static double? Recovery(IReadOnlyList<IncomeSample> samples, double prestigeAt)
    {
        double before = 0;
        foreach (IncomeSample sample in samples)
        {
            if (sample.Seconds < prestigeAt)
            {
                before = sample.CoinsPerMinute;
                continue;
            }

            if (sample.Seconds > prestigeAt && sample.CoinsPerMinute >= before)
                return sample.Seconds - prestigeAt;
        }

        return null;
    }

    private static string Value(double value) => value < 1000 ? TimeText.Number(value, "0.##") : value.ToScnString();

    private static string Whole(double value) => value.ToString("0", CultureInfo.InvariantCulture);
}
