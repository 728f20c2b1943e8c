using System.Text.Json;
using MavuLibrary.Common;
using MavuLibrary.Notification;

namespace Game.Notifications;

/// <summary>
/// The reminders the game schedules, read from the text resource "Notifications/Notifications" (<c>{"Values":[…]}</c>
/// of <see cref="NotificationData"/>). No file means no reminders; a broken file or entry is refused naming the file,
/// the entry and the field.
/// </summary>
public static class ReminderList
{
    public const string ResourcePath = "Notifications/Notifications";

    private static readonly JsonSerializerOptions _options = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static IReadOnlyList<NotificationData> Load(ITextResources resources)
    {
        if (!resources.TryLoad(ResourcePath, out string text)) return [];
        string file = resources.Describe(ResourcePath);
        ListHolder<NotificationData>? holder;
        try
        {
            holder = JsonSerializer.Deserialize<ListHolder<NotificationData>>(text, _options);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"Reminder list '{file}': {error.Message}", error);
        }
        List<NotificationData> reminders = holder?.Values ?? [];
        for (int i = 0; i < reminders.Count; i++) Check(reminders[i], file, i);
        return reminders;
    }

    private static void Check(NotificationData? reminder, string file, int index)
    {
        string entry = $"Reminder list '{file}', Values[{index}]";
        if (reminder is null) throw new InvalidDataException($"{entry} is null");
        if (string.IsNullOrWhiteSpace(reminder.KeyLocTitle)) throw new InvalidDataException($"{entry}: KeyLocTitle is empty");
        if (string.IsNullOrWhiteSpace(reminder.KeyLocText)) throw new InvalidDataException($"{entry}: KeyLocText is empty");
        DateTimeNotificationData? time = reminder.TimeNotification;
        if (time is null) throw new InvalidDataException($"{entry}: TimeNotification is missing");
        if (time.Days < 0 || time.Hours < 0 || time.Minutes < 0)
            throw new InvalidDataException($"{entry}: TimeNotification must not be negative ({time.Days} d {time.Hours} h {time.Minutes} min)");
        if (time.GetTimeSpan() <= TimeSpan.Zero)
            throw new InvalidDataException($"{entry}: TimeNotification is zero; a reminder must fire later than it is scheduled");
    }
}
