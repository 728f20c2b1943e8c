/*
 * Builds event names from fixed texts and formats, with the number put in by Fill, so that
 * FactoryOpen(3) gives "factory_open_3".
 */
using System.Globalization;

namespace Game.Analytics;

/// <summary>The names of the game's progress events.</summary>
public static class AnalyticsEvents
{
    public const string FactoryOpenFormat = "factory_open_{0}";
    public const string FreeCalendar = "free_calendar";
    public const string FreeCalendarDayFormat = "free_calendar_{0}";
    public const string FreeCalendarMaxFormat = "free_calendar_max_{0}";

    public static string FactoryOpen(int resourceId) => Fill(FactoryOpenFormat, resourceId);

    public static string FreeCalendarDay(int daysReceived) => Fill(FreeCalendarDayFormat, daysReceived);

    public static string FreeCalendarMax(int totalDaysReceived) => Fill(FreeCalendarMaxFormat, totalDaysReceived);

    /// <summary>
    /// The invariant culture keeps a name the same whatever the player's locale, so one event is
    /// not split under several spellings.
    /// </summary>
    private static string Fill(string format, int value) => string.Format(CultureInfo.InvariantCulture, format, value);
}
