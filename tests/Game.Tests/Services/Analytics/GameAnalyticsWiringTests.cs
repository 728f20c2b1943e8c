/*
 * Builds GameAnalytics over a whole new game and checks that a factory's first upgrade and a
 * collected calendar day reach the same analytics service, in the order they happened.
 */
using Game.Analytics;
using Game.Tests.Harness;

namespace Game.Tests.Services.Analytics;

public sealed class GameAnalyticsWiringTests
{
    [Fact]
    public void In_a_new_game_the_first_upgrade_of_a_factory_and_a_collected_day_are_reported()
    {
        using GameHarness game = new();
        RecordingAnalytics analytics = new();
        using GameAnalytics reporters = new(game.GameInfo, analytics);
        FactoryResource first = game.GameInfo.Factories.GetItem(0)!;

        first.Level.Upgrade(1);
        game.GameInfo.FreeCalendar.OnBonusRecived();

        Assert.Equal([$"factory_open_{first.Id}", "free_calendar", "free_calendar_1", "free_calendar_max_1"], analytics.Events);
    }
}
