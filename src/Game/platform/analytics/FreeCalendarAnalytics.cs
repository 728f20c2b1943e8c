/*
 * Listens to the calendar's Received event from construction until Dispose, and turns each raise
 * into three tracked events. The counts are read from the calendar inside the handler, so they are
 * the values it holds when it raises the event.
 */
using Game.Purchasing;
using MavuLibrary.Analytics;

namespace Game.Analytics;

/// <summary>Reports each collected calendar day: "free_calendar", then the day of the cycle, then the total of days.</summary>
public sealed class FreeCalendarAnalytics : IDisposable
{
    private readonly FreeCalendar _freeCalendar;
    private readonly IAnalyticsService _analytics;

    public FreeCalendarAnalytics(FreeCalendar freeCalendar, IAnalyticsService analytics)
    {
        ArgumentNullException.ThrowIfNull(freeCalendar);
        ArgumentNullException.ThrowIfNull(analytics);
        _freeCalendar = freeCalendar;
        _analytics = analytics;
        // Subscribing last means a refused null argument leaves no handler behind.
        _freeCalendar.Received += OnReceived;
    }

    public void Dispose() => _freeCalendar.Received -= OnReceived;

    private void OnReceived()
    {
        _analytics.Track(AnalyticsEvents.FreeCalendar);
        _analytics.Track(AnalyticsEvents.FreeCalendarDay(_freeCalendar.DaysReceived));
        _analytics.Track(AnalyticsEvents.FreeCalendarMax(_freeCalendar.TotalDaysReceived));
    }
}
