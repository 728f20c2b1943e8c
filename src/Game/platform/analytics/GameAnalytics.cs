using MavuLibrary.Analytics;

namespace Game.Analytics;

/// <summary>The game scene's progress reporters over the game state: first factory openings and calendar days. Rebuilt with the scene.</summary>
public sealed class GameAnalytics : IDisposable
{
    private readonly FactoryAnalytics _factories;
    private readonly FreeCalendarAnalytics _freeCalendar;

    public GameAnalytics(GameInfo gameInfo, IAnalyticsService analytics)
    {
        ArgumentNullException.ThrowIfNull(gameInfo);
        _factories = new FactoryAnalytics(gameInfo.Factories, analytics);
        _freeCalendar = new FreeCalendarAnalytics(gameInfo.FreeCalendar, analytics);
    }

    public void Dispose()
    {
        _factories.Dispose();
        _freeCalendar.Dispose();
    }
}
