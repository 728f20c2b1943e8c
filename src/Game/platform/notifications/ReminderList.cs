/*
 * Turns the reminder text resource into a checked list before the scene uses it. Load reads the
 * text, deserializes it through the source-generated JSON metadata and passes each entry to Check
 * in file order. The first bad entry throws, so a caller gets the whole list or none of it.
 */
using System.Text.Json;
using MavuLibrary.Common;
using MavuLibrary.Notification;

namespace Game.Notifications;

/// <summary>
/// The reminders the game schedules, read from the text resource "Notifications/Notifications" (<c>{"Values":[…]}</c>
/// of <see cref="NotificationData"/>). No file means no reminders; a broken file or entry is refused with a
/// <see cref="GameConfigException"/> naming the file, the field and the value.
/// </summary>
public static class ReminderList
{
    public const string ResourcePath = "Notifications/Notifications";

    /// <summary>
    /// Upper limit in days; Check converts it to 87600 hours and 5256000 minutes for the other two
    /// parts.
    /// </summary>
    private const int _longestDays = 3650;

    public static IReadOnlyList<NotificationData> Load(ITextResources resources)
    {
        if (!resources.TryLoad(ResourcePath, out string text)) return [];
        string file = resources.Describe(ResourcePath);
        ListHolder<NotificationData>? holder;
        try
        {
            holder = JsonSerializer.Deserialize(text, ReminderListJsonContext.Default.ListHolderNotificationData);
        }
        catch (JsonException error)
        {
            // A parser error without a path is reported at "$", the JSON root.
            throw new GameConfigException(file, error.Path ?? "$", JsonPathValue.Find(text, error.Path), error.Message, error);
        }
        // A text that is just the JSON value null, or a null Values, counts as no reminders.
        List<NotificationData> reminders = holder?.Values ?? [];
        for (int i = 0; i < reminders.Count; i++) Check(reminders[i], file, i);
        return reminders;
    }

    /// <summary>
    /// Takes a nullable reminder because a JSON list can hold null whatever its element type says.
    /// The index is zero-based, so the first entry is reported as Values[0].
    /// </summary>
    private static void Check(NotificationData? reminder, string file, int index)
    {
        string entry = $"Values[{index}]";
        if (reminder is null) throw new GameConfigException(file, entry, "null", "a reminder is missing");
        if (string.IsNullOrWhiteSpace(reminder.KeyLocTitle)) throw new GameConfigException(file, entry + ".KeyLocTitle", Quoted(reminder.KeyLocTitle), "the title key is empty");
        if (string.IsNullOrWhiteSpace(reminder.KeyLocText)) throw new GameConfigException(file, entry + ".KeyLocText", Quoted(reminder.KeyLocText), "the text key is empty");
        DateTimeNotificationData? time = reminder.TimeNotification;
        if (time is null) throw new GameConfigException(file, entry + ".TimeNotification", "null", "the time is missing");
        string shown = $"{time.Days} d {time.Hours} h {time.Minutes} min";
        if (time.Days < 0 || time.Hours < 0 || time.Minutes < 0)
            throw new GameConfigException(file, entry + ".TimeNotification", shown, "must not be negative");
        // Each part is held to the limit by itself, not the sum: 3650 days passes, 3651 days or
        // 87601 hours is refused.
        if (time.Days > _longestDays || time.Hours > _longestDays * 24 || time.Minutes > _longestDays * 24 * 60)
            throw new GameConfigException(file, entry + ".TimeNotification", shown, $"is more than {_longestDays} days ahead");
        // Comes last, so a negative or oversized part gets its own message first.
        if (time.GetTimeSpan() <= TimeSpan.Zero)
            throw new GameConfigException(file, entry + ".TimeNotification", shown, "is zero; a reminder must fire later than it is scheduled");
    }

    private static string Quoted(string? text) => text is null ? "null" : $"\"{text}\"";
}
