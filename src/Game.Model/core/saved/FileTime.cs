namespace Game.Data;

/// <summary>
/// Converts between local wall-clock date-times and stored file times
/// (100-nanosecond ticks since 1601-01-01 00:00 UTC). A file time of 0 means never set.
/// </summary>
public static class FileTime
{
    private static readonly long _maxFileTime = DateTime.MaxValue.ToFileTimeUtc();

    /// <summary>The file time of a local date-time of the given time zone.</summary>
    public static long FromLocal(DateTime local, TimeZoneInfo zone)
    {
        DateTime unspecified = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        // A clock-change gap has no UTC instant; the hour after it is meant.
        if (zone.IsInvalidTime(unspecified))
            unspecified = unspecified.AddHours(1);

        DateTime utc = TimeZoneInfo.ConvertTimeToUtc(unspecified, zone);
        return utc < DateTime.FromFileTimeUtc(0) ? 0 : utc.ToFileTimeUtc();
    }

    /// <summary>The local date-time of a file time in the given time zone; values out of range are clamped.</summary>
    public static DateTime ToLocal(long fileTime, TimeZoneInfo zone)
    {
        long clamped = Math.Clamp(fileTime, 0, _maxFileTime);
        DateTime utc = DateTime.FromFileTimeUtc(clamped);
        return DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, zone), DateTimeKind.Unspecified);
    }

    /// <summary>The current local wall-clock time of a time provider.</summary>
    public static DateTime LocalNow(TimeProvider time) => time.GetLocalNow().DateTime;
}
