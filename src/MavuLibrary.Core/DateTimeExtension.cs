namespace MavuLibrary.Common;

/// <summary>Calendar boundaries of a local date-time: the next midnight, Monday and first of the month.</summary>
public static class DateTimeExtension
{
    /// <summary>Midnight that starts the day after <paramref name="time"/>'s day.</summary>
    public static DateTime NextDay(this DateTime time) => time.Date.AddDays(1);

    /// <summary>Midnight that starts the next Monday after <paramref name="time"/>'s day; a Monday gives the Monday a week later.</summary>
    public static DateTime NextWeek(this DateTime time)
    {
        int daysToMonday = time.DayOfWeek == DayOfWeek.Sunday ? 1 : 8 - (int)time.DayOfWeek;
        return time.Date.AddDays(daysToMonday);
    }

    /// <summary>Midnight of the first day of the month after <paramref name="time"/>'s month.</summary>
    public static DateTime NextMonth(this DateTime time) =>
        new DateTime(time.Year, time.Month, 1, 0, 0, 0, time.Kind).AddMonths(1);
}
