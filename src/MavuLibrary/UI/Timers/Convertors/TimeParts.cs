namespace MavuLibrary.UI;

/// <summary>The arithmetic the time texts share: whole seconds, unit sizes and which unit a time reaches.</summary>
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

    public static bool IsAtLeast(int seconds, int unit) => seconds >= unit || seconds <= -unit;
}
