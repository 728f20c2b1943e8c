/*
 * Checks ReminderList.Load on JSON held in memory: a good list, a missing one and a set of broken
 * entries. The Load helper puts the JSON under the list's own resource path. A broken entry must
 * raise a GameConfigException that names the source, the field and the value.
 */
using Game.Notifications;
using MavuLibrary.Notification;

namespace Game.Tests.Services.Notifications;

public sealed class ReminderListTests
{
    [Fact]
    public void The_shipped_format_is_read_in_order()
    {
        IReadOnlyList<NotificationData> reminders = Load("""
            { "Values": [
              { "KeyLocTitle": "notification.production.title", "KeyLocText": "notification.production.text",
                "TimeNotification": { "Days": 0, "Hours": 4, "Minutes": 0 } },
              { "KeyLocTitle": "notification.day1.title", "KeyLocText": "notification.day1.text",
                "TimeNotification": { "Days": 1, "Hours": 0, "Minutes": 30 } }
            ] }
            """);

        Assert.Equal(["notification.production.title", "notification.day1.title"], reminders.Select(reminder => reminder.KeyLocTitle));
        // The arguments are days, hours, minutes and seconds, so this is one day and 30 minutes,
        // as in the second entry.
        Assert.Equal(new TimeSpan(1, 0, 30, 0), reminders[1].TimeNotification.GetTimeSpan());
    }

    [Fact]
    public void No_shipped_list_means_no_reminders()
    {
        // Nothing is stored under the resource path, so this is a missing file, not a file with an
        // empty list.
        Assert.Empty(ReminderList.Load(new MemoryTextResources([])));
    }

    /// <summary>
    /// Most cases parse but break a rule, and units left out are reported as 0. The largest int as
    /// days would not fit in a TimeSpan, yet it must be refused with the 3650 day message, not an
    /// overflow. The last case fails while parsing, because "four" is no number, and its path
    /// starts with "$".
    /// </summary>
    [Theory]
    [InlineData("""{ "Values": [ { "KeyLocTitle": "", "KeyLocText": "t", "TimeNotification": { "Hours": 1 } } ] }""", "Values[0].KeyLocTitle = \"\"")]
    [InlineData("""{ "Values": [ { "KeyLocTitle": "a", "KeyLocText": "t", "TimeNotification": { "Hours": -1 } } ] }""", "Values[0].TimeNotification = 0 d -1 h 0 min: must not be negative")]
    [InlineData("""{ "Values": [ { "KeyLocTitle": "a", "KeyLocText": "t", "TimeNotification": { } } ] }""", "Values[0].TimeNotification = 0 d 0 h 0 min: is zero")]
    [InlineData("""{ "Values": [ { "KeyLocTitle": "a", "KeyLocText": "t", "TimeNotification": { "Days": 2147483647 } } ] }""", "Values[0].TimeNotification = 2147483647 d 0 h 0 min: is more than 3650 days ahead")]
    [InlineData("""{ "Values": [ null ] }""", "Values[0] = null")]
    [InlineData("""{ "Values": [ { "KeyLocTitle": "a", "KeyLocText": "t", "TimeNotification": { "Hours": "four" } } ] }""", "$.Values[0].TimeNotification.Hours = \"four\"")]
    public void A_broken_entry_is_refused_naming_the_file_the_field_and_the_value(string json, string expected)
    {
        GameConfigException error = Assert.Throws<GameConfigException>(() => Load(json));

        Assert.Contains("memory:Notifications/Notifications", error.Message, StringComparison.Ordinal);
        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
    }

    private static IReadOnlyList<NotificationData> Load(string json) =>
        ReminderList.Load(new MemoryTextResources(new() { [ReminderList.ResourcePath] = json }));
}
