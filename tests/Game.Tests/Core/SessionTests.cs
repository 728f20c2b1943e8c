/*
 * A fake clock in a fixed time zone checks how Session decides that a start is the first of a
 * local day, and what Session and SystemData write when saved. The records passed in play the part
 * of an earlier save.
 */
using Game.Data;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.Core;

public sealed class SessionTests
{
    /// <summary>
    /// The zone is built by hand with no daylight saving, so results don't depend on the machine.
    /// </summary>
    private static readonly TimeZoneInfo _zone = TimeZoneInfo.CreateCustomTimeZone("plus3", TimeSpan.FromHours(3), "plus3", "plus3");

    /// <summary>
    /// 22:30 UTC on 1 May is 01:30 on 2 May in the zone three hours ahead. Code that used the UTC
    /// date would be a day off and fail.
    /// </summary>
    private readonly FakeTimeProvider _time = new(new DateTimeOffset(2026, 5, 1, 22, 30, 0, TimeSpan.Zero));

    public SessionTests()
    {
        _time.SetLocalTimeZone(_zone);
    }

    /// <summary>
    /// On the same day the stored flag is kept, whichever it is. Once the day has changed the flag
    /// becomes true, after 1 day as after 30.
    /// </summary>
    public static TheoryData<int, bool, bool> Days => new()
    {
        // days since the stored day, stored first-of-day flag, expected first-of-day flag
        { 0, false, false },
        { 0, true, true },
        { 1, false, true },
        { 30, false, true },
    };

    [Theory]
    [MemberData(nameof(Days))]
    public void The_first_start_of_a_local_day_is_marked(int daysAgo, bool storedFirst, bool first)
    {
        DateTime today = FileTime.LocalNow(_time).Date;
        SessionSavedData saved = new() { LastDay = FileTime.FromLocal(today.AddDays(-daysAgo), _zone), IsFirstForCurrentDay = storedFirst };

        Session session = new(saved, _time);

        Assert.Equal(first, session.IsFirstForCurrentDay);
        Assert.Equal(today, session.LastDay);
    }

    [Fact]
    public void A_game_never_saved_counts_as_five_days_ago()
    {
        Session session = new(new SessionSavedData(), _time);

        Assert.True(session.IsFirstForCurrentDay);
        Assert.Equal(new DateTime(2026, 5, 2), session.LastDay);
    }

    [Fact]
    public void A_save_is_never_the_first_of_its_day_nor_the_reload_of_a_prestige()
    {
        // The running session keeps the mark it was loaded with, but the record it writes drops
        // it, so the next load isn't taken for the same session.
        Session session = new(new SessionSavedData { IsCurrentSession = true }, _time);

        SessionSavedData written = session.GetData();

        Assert.True(session.IsCurrentSession);
        Assert.False(written.IsFirstForCurrentDay);
        Assert.False(written.IsCurrentSession);
        Assert.False(new Session(written, _time).IsFirstForCurrentDay);
    }

    [Fact]
    public void Every_system_record_stamps_the_time_of_its_save()
    {
        SystemData systemData = new(new SystemDataSavedData { Guid = "g", DateSaved = 5 }, new GameClock(_time, _time.GetUtcNow()));

        long first = systemData.GetData().DateSaved;
        _time.Advance(TimeSpan.FromSeconds(7));
        long second = systemData.GetData().DateSaved;

        // The loaded date stays at 5. Only the written records carry the current time.
        Assert.Equal(5, systemData.DateSaved);
        Assert.Equal(_time.GetUtcNow().UtcDateTime.ToFileTimeUtc(), second);
        // File times count units of 100 nanoseconds, as TimeSpan ticks do, so the difference is
        // 70,000,000 without conversion.
        Assert.Equal(TimeSpan.FromSeconds(7).Ticks, second - first);
    }
}
