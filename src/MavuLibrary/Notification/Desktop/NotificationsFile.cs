namespace MavuLibrary.Notification;

/// <summary>The desktop scheduler's file: the registered channels, the pending reminders and the next id to give out.</summary>
public sealed record NotificationsFile
{
    public int NextId { get; init; } = 1;

    public List<NotificationChannel> Channels { get; init; } = [];

    public List<ScheduledNotification> Pending { get; init; } = [];
}
