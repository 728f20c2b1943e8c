/*
 * Checks the conversion between local times and stored UTC file times. The time zone is a
 * parameter, so the results do not depend on the machine's own zone.
 */
using Game.Data;

namespace Game.Tests.Economy.Saved;

public class FileTimeTests
{
    /// <summary>
    /// A custom zone made this way has a fixed offset and no daylight saving rules.
    /// </summary>
    private static readonly TimeZoneInfo _plusThree = TimeZoneInfo.CreateCustomTimeZone("plus3", TimeSpan.FromHours(3), "plus3", "plus3");

    [Fact]
    public void A_local_time_is_stored_as_utc_ticks_since_1601()
    {
        var local = new DateTime(2026, 12, 23, 8, 0, 0);

        long fileTime = FileTime.FromLocal(local, _plusThree);

        // Local 08:00 at three hours ahead is 05:00 UTC, and converting back must restore the
        // 08:00.
        Assert.Equal(new DateTime(2026, 12, 23, 5, 0, 0, DateTimeKind.Utc).ToFileTimeUtc(), fileTime);
        Assert.Equal(local, FileTime.ToLocal(fileTime, _plusThree));
    }

    /// <summary>
    /// DateTime.FromFileTimeUtc throws for both values, one being negative and the other beyond
    /// DateTime.MaxValue, so they must be limited before conversion.
    /// </summary>
    [Theory]
    [InlineData(-5L)]
    [InlineData(long.MaxValue)]
    public void Out_of_range_file_times_are_clamped_instead_of_throwing(long fileTime)
    {
        DateTime local = FileTime.ToLocal(fileTime, TimeZoneInfo.Utc);

        Assert.InRange(local, DateTime.FromFileTimeUtc(0), DateTime.MaxValue);
    }
}
