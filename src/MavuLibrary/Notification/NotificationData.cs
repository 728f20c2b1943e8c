namespace MavuLibrary.Notification;

/// <summary>One reminder: the localization keys of its title and text, and how long after scheduling it fires.</summary>
public sealed record NotificationData
{
    public string KeyLocTitle { get; init; } = string.Empty;

    public string KeyLocText { get; init; } = string.Empty;

    public DateTimeNotificationData TimeNotification { get; init; } = new();
}
