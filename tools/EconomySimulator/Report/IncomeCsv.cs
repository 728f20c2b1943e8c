/*
 * Writes the samples to a file in one go, in the order given, replacing a file already at that
 * path.
 */
using System.Globalization;
using System.Text;
using EconomySimulator.Simulation;

namespace EconomySimulator.Report;

/// <summary>The income history as CSV: one row every ten seconds of game time.</summary>
public static class IncomeCsv
{
    public const string Header = "time_s,coins,coins_per_minute,factories_opened,prestige";

    public static void Write(string path, IReadOnlyList<IncomeSample> samples)
    {
        var text = new StringBuilder(samples.Count * 48);
        text.Append(Header).Append('\n');
        foreach (IncomeSample sample in samples)
        {
            // The fields must stay in the order of Header. The invariant culture keeps a decimal
            // comma from splitting a number into two columns.
            text.Append(CultureInfo.InvariantCulture, $"{sample.Seconds:0.#},{sample.Coins:0.##},{sample.CoinsPerMinute:0.##},{sample.FactoriesOpened},{sample.Prestige:0.####}");
            text.Append('\n');
        }

        File.WriteAllText(path, text.ToString());
    }
}
