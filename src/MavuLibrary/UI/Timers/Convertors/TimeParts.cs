using System.Globalization;

namespace MavuLibrary.UI;

/// <summary>The arithmetic the time texts share: whole seconds, unit sizes and two-digit numbers.</summary>
internal static class TimeParts
{
    public const int SecondsPerDay = 86400;
    public const int SecondsPerHour = 3600;
    public const int SecondsPerMinute = 60;

    /// <summary>The seconds without their fraction (toward zero), kept inside the 32-bit range.</summary>
    public static int WholeSeconds(double seconds)
    {
        if (double.IsNaN(seconds)) return 0;
        return (int)Math.Clamp(Math.Truncate(seconds), int.MinValue, int.MaxValue);
    }

    /// <summary>At least two digits, padded with a leading zero: 5 gives "05", 123 gives "123".</summary>
    public static string TwoDigits(int value) => value.ToString("D2", CultureInfo.InvariantCulture);

    public static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static bool IsAtLeast(int seconds, int unit) => seconds >= unit || seconds <= -unit;
}
