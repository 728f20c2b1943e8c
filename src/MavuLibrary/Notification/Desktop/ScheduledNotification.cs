namespace MavuLibrary.Notification;

/// <summary>A reminder waiting for its time, as the desktop scheduler keeps it.</summary>
public sealed record ScheduledNotification
{
    public int Id { get; init; }

    public string ChannelId { get; init; } = string.Empty;

    public string Title { get; init; } = string.Empty;

    public string Text { get; init; } = string.Empty;

    /// <summary>Local time with its offset.</summary>
    public DateTimeOffset FireTime { get; init; }
}
