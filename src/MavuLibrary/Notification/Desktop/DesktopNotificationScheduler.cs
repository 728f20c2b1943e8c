/*
 * Mirrors two in-memory lists and an id counter to one JSON file. Construction loads that state
 * and then drops what is due; afterwards each change is made in memory first, and Save rewrites
 * the whole state. There is no timer, so a reminder that falls due while the game runs stays in
 * Pending until a scheduler is next constructed or everything is cancelled.
 */
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace MavuLibrary.Notification;

/// <summary>
/// Local notifications on a desktop, which has no status bar the game relies on: pending reminders are kept in
/// "notifications.json" in the data folder (written atomically after every change). When the game starts, reminders
/// whose time has passed are logged as delivered and dropped. A file that cannot be read or written is logged; the
/// scheduler carries on with what it holds in memory.
/// </summary>
public sealed class DesktopNotificationScheduler : INotificationService
{
    public const string FileName = "notifications.json";

    private readonly List<NotificationChannel> _channels = [];
    private readonly List<ScheduledNotification> _pending = [];
    private readonly TimeProvider _time;
    private readonly ILogger _log;
    /// <summary>
    /// Stored with the lists, so numbering carries on across runs instead of restarting at 1.
    /// </summary>
    private int _nextId = 1;

    public DesktopNotificationScheduler(string dataFolder, TimeProvider time, ILogger log)
    {
        FilePath = Path.Combine(dataFolder, FileName);
        _time = time;
        _log = log;
        // Load must come first, since DeliverDue examines only what is already in _pending; both
        // need the fields set above.
        Load();
        DeliverDue();
    }

    public string FilePath { get; }

    public IReadOnlyList<ScheduledNotification> Pending => _pending;

    public IReadOnlyList<NotificationChannel> Channels => _channels;

    public void CancelAllNotifications()
    {
        // Channels and the id counter stay, so later reminders do not reuse cancelled ids.
        _pending.Clear();
        Save();
    }

    public void RegisterNotificationChannel(NotificationChannel channel)
    {
        ArgumentNullException.ThrowIfNull(channel);
        int known = _channels.FindIndex(existing => existing.Id == channel.Id);
        // An equal channel costs no disk write; a changed one takes the old one's place in the
        // list.
        if (known >= 0 && _channels[known] == channel) return;
        if (known >= 0) _channels[known] = channel;
        else _channels.Add(channel);
        Save();
    }

    public int SendNotification(string title, string text, DateTimeOffset fireTime, string channelId)
    {
        // An unknown channel only earns a warning; the reminder is still kept.
        if (!_channels.Exists(channel => channel.Id == channelId))
            _log.LogWarning($"Notification '{title}' is posted on the channel '{channelId}', which was never registered");
        // The counter moves on before Save: with _nextId at 5, the reminder gets 5 and the file
        // stores 6.
        ScheduledNotification notification = new() { Id = _nextId++, ChannelId = channelId, Title = title, Text = text, FireTime = fireTime };
        _pending.Add(notification);
        Save();
        return notification.Id;
    }

    private void DeliverDue()
    {
        DateTimeOffset now = _time.GetUtcNow();
        int removed = _pending.RemoveAll(notification =>
        {
            // Compares instants, whatever the offsets: 12:00 +03:00 is due once UTC reaches 09:00,
            // that exact moment included.
            if (notification.FireTime > now) return false;
            _log.LogInformation($"Reminder due at {notification.FireTime:O} on '{notification.ChannelId}': {notification.Title}: {notification.Text}");
            return true;
        });
        // Without this write the delivered reminders would be loaded and logged again at the next
        // start.
        if (removed > 0) Save();
    }

    private void Load()
    {
        if (!File.Exists(FilePath)) return;
        try
        {
            // A file holding the JSON literal null deserializes to null; throwing JsonException
            // sends it to the same handler as malformed text.
            NotificationsFile file = JsonSerializer.Deserialize(File.ReadAllText(FilePath), NotificationsJsonContext.Default.NotificationsFile)
                ?? throw new JsonException("the file holds null instead of an object");
            _channels.AddRange(file.Channels);
            _pending.AddRange(file.Pending);
            // A stored counter of zero or below is raised to 1.
            _nextId = Math.Max(1, file.NextId);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            _log.LogError($"Notifications file '{FilePath}' could not be read ({error.Message}); starting with no pending reminders");
        }
    }

    private void Save()
    {
        // Written beside the target, so the final move is a rename within one folder.
        string temporary = FilePath + ".tmp";
        try
        {
            // The block closes the stream before the move, which an open handle with
            // FileShare.None could block.
            using (FileStream stream = new(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                JsonSerializer.Serialize(stream, new NotificationsFile { NextId = _nextId, Channels = _channels, Pending = _pending }, NotificationsJsonContext.Default.NotificationsFile);
                // Contents reach the disk before the rename, so the real name does not point at
                // data still in buffers.
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, FilePath, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The change stays in memory, and the next successful Save writes it too.
            _log.LogError($"Notifications file '{FilePath}' could not be written: {error.Message}");
        }
    }
}
