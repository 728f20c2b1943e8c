/*
 * Checks how a saved prestige loads, with 1 as its lowest value, and how Receive restarts the
 * countdown to the next one. The fake clock stands still, so dates can be compared exactly.
 */
using Game.Data;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.Progression.Prestige;

public sealed class PrestigeTests
{
    private readonly FakeTimeProvider _time = new(new DateTimeOffset(2026, 5, 1, 12, 0, 0, TimeSpan.Zero));

    [Theory]
    [InlineData(0.0, 1.0)]
    [InlineData(0.5, 1.0)]
    [InlineData(3.5, 3.5)]
    public void A_saved_value_below_1_loads_as_1_and_the_booster_is_always_active(double saved, double value)
    {
        Game.Prestige prestige = new(new PrestigeSavedData { Value = saved }, _time);

        Assert.Equal(value, prestige.Value);
        Assert.True(prestige.IsActive);
    }

    [Fact]
    public void Without_a_saved_date_the_countdown_is_already_over_and_receiving_restarts_it_for_300_seconds()
    {
        Game.Prestige prestige = new(new PrestigeSavedData { Value = 1 }, _time);
        DateTime now = FileTime.LocalNow(_time);

        Assert.True(prestige.DateNextReceive < now);

        prestige.Receive();

        // The live date is in local time, while the saved one is a file time converted with the
        // same time zone.
        Assert.Equal(now.AddSeconds(300), prestige.DateNextReceive);
        Assert.Equal(FileTime.FromLocal(now.AddSeconds(300), _time.LocalTimeZone), prestige.GetData().DateNextReceive);
    }
}
