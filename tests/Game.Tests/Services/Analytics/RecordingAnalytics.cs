/*
 * Keeps tracked event names in call order, repeats included, for tests to compare.
 */
using MavuLibrary.Analytics;

namespace Game.Tests.Services.Analytics;

internal sealed class RecordingAnalytics : IAnalyticsService
{
    public List<string> Events { get; } = [];

    public void Track(string eventName) => Events.Add(eventName);
}
