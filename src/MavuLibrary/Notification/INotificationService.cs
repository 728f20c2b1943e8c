namespace MavuLibrary.Notification;

/// <summary>The device's local notifications, as far as the game uses them.</summary>
public interface INotificationService
{
    /// <summary>Drops every notification the game has pending.</summary>
    void CancelAllNotifications();

    /// <summary>Registers <paramref name="channel"/>, or updates it when its id is known.</summary>
    void RegisterNotificationChannel(NotificationChannel channel);

    /// <summary>Schedules a notification to fire at <paramref name="fireTime"/>; returns its id.</summary>
    int SendNotification(string title, string text, DateTimeOffset fireTime, string channelId);
}
