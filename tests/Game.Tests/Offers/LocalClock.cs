using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.Offers;

/// <summary>A fake clock that shows a given local time in a zone three hours ahead of UTC.</summary>
internal static class LocalClock
{
    public static readonly TimeZoneInfo Zone =
        TimeZoneInfo.CreateCustomTimeZone("offers+3", TimeSpan.FromHours(3), "offers+3", "offers+3");

    public static FakeTimeProvider At(DateTime local)
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(local, Zone.BaseUtcOffset).ToUniversalTime());
        clock.SetLocalTimeZone(Zone);
        return clock;
    }

    public static FakeTimeProvider At(int year, int month, int day, int hour = 12, int minute = 0) =>
        At(new DateTime(year, month, day, hour, minute, 0));

    public static DateTime LocalNow(this FakeTimeProvider clock) => clock.GetLocalNow().DateTime;

    /// <summary>Moves the clock to a later local time.</summary>
    public static void MoveTo(this FakeTimeProvider clock, DateTime local) => clock.Advance(local - clock.LocalNow());
}
