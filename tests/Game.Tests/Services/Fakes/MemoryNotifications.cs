/*
 * Sending appends the title and fire time to a list that tests can read, and cancelling empties
 * it; the text and channel are not kept.
 */
using MavuLibrary.Notification;

namespace Game.Tests.Services.Fakes;

/// <summary>A notification service that keeps the scheduled reminders in memory.</summary>
internal sealed class MemoryNotifications : INotificationService
{
    private int _nextId = 1;

    public List<(string Title, DateTimeOffset FireTime)> Pending { get; } = [];

    public void CancelAllNotifications() => Pending.Clear();

    public void RegisterNotificationChannel(NotificationChannel channel) { }

    public int SendNotification(string title, string text, DateTimeOffset fireTime, string channelId)
    {
        Pending.Add((title, fireTime));
        // Cancelling does not reset the counter, so ids go on rising from 1.
        return _nextId++;
    }
}
