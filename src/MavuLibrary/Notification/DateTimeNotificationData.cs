namespace MavuLibrary.Notification;

/// <summary>A reminder's delay in days, hours and minutes.</summary>
public sealed record DateTimeNotificationData
{
    public int Days { get; init; }

    public int Hours { get; init; }

    public int Minutes { get; init; }

    public TimeSpan GetTimeSpan() => new(Days, Hours, Minutes, 0);
}
