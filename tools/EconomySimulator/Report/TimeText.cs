/*
 * Formats times and numbers for the reports, independent of the machine's culture, with "-" for a
 * moment that never came.
 */
using System.Globalization;

namespace EconomySimulator.Report;

/// <summary>Game time as h:mm:ss, and numbers in the invariant culture.</summary>
public static class TimeText
{
    public static string Clock(double? seconds)
    {
        if (seconds is not double value)
            return "-";
        var span = TimeSpan.FromSeconds(Math.Round(value));
        // Total hours are used so that days are not dropped: 90000 s gives 25:00:00, not 1:00:00.
        return string.Create(CultureInfo.InvariantCulture, $"{(int)span.TotalHours}:{span.Minutes:00}:{span.Seconds:00}");
    }

    public static string Minutes(double seconds) => (seconds / 60).ToString("0.0", CultureInfo.InvariantCulture);

    public static string Number(double value, string format = "0.###") => value.ToString(format, CultureInfo.InvariantCulture);
}
