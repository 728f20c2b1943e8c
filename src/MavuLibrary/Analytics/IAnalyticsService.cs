namespace MavuLibrary.Analytics;

/// <summary>The game's one point for sending progress events. Sending never fails into the game.</summary>
public interface IAnalyticsService
{
    /// <summary>Logs the event <paramref name="eventName"/> with one integer parameter of the same name and the value 1.</summary>
    void Track(string eventName);
}
