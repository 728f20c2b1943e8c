/*
 * Runs the notification component on a headless host with a fake clock and checks which reminders
 * the desktop scheduler holds after a start, a language change, or a minimized, restored or closed
 * window. Start builds the scene and must run first in a test, because it fills _stage and
 * _scheduler. The tests then drive the stage or the fake localization and read the scheduler's
 * Pending list. xUnit creates a new instance for each test case, so each works in its own
 * temporary folder.
 */
using Engine.Logging;
using MavuLibrary.Notification;

namespace MavuLibrary.Tests.Services.Notification;

public sealed class NotificationTests : IDisposable
{
    /// <summary>
    /// The order matters: Pending is compared in list order, not by fire time, so index 0 is
    /// "production" and index 2 is "soon".
    /// </summary>
    private static readonly NotificationData[] _reminders =
    [
        Reminder("production", days: 0, hours: 4, minutes: 0),
        Reminder("day1", days: 1, hours: 0, minutes: 0),
        Reminder("soon", days: 0, hours: 0, minutes: 30),
    ];

    private readonly string _folder = Directory.CreateTempSubdirectory("smokestack-notifications-").FullName;
    private readonly FakeLocalization _localization = new();
    private readonly MemoryLogger _log = new();
    private ServiceStage? _stage;
    private DesktopNotificationScheduler? _scheduler;

    public void Dispose()
    {
        // The window closes before the folder is deleted, because closing reschedules the
        // reminders and the scheduler keeps them in that folder.
        _stage?.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Starting_the_game_replaces_the_reminders_of_an_earlier_run_with_the_list_counted_from_now()
    {
        Start(_reminders);
        DateTimeOffset start = _stage!.Clock.GetLocalNow();

        // These three titles must be the whole list, so the "stale" reminder queued by Start has
        // to be gone.
        Assert.Equal(["en:production.title", "en:day1.title", "en:soon.title"], Titles());
        Assert.Equal([start.AddHours(4), start.AddDays(1), start.AddMinutes(30)], _scheduler!.Pending.Select(reminder => reminder.FireTime));
        Assert.All(_scheduler.Pending, reminder => Assert.Equal("generalNotifications", reminder.ChannelId));
        Assert.Equal("General Channel", Assert.Single(_scheduler.Channels).Name);
    }

    [Fact]
    public void A_reminder_of_one_day_scheduled_at_a_quarter_past_eight_fires_at_the_same_time_the_next_day()
    {
        Start([Reminder("day1", days: 1, hours: 0, minutes: 0)]);

        // The scene goes live at 20:15 on 14 March, so one day later is 20:15 on 15 March.
        Assert.Equal(new DateTimeOffset(2026, 3, 15, 20, 15, 0, TimeSpan.Zero), Assert.Single(_scheduler!.Pending).FireTime);
    }

    [Fact]
    public void A_language_change_reschedules_in_the_new_language_counted_from_the_change()
    {
        Start(_reminders);
        // Moves the clock on, so that times still counted from the start would differ from times
        // counted from the change.
        _stage!.Seconds(60);

        _localization.Switch("ru");

        DateTimeOffset changed = _stage.Clock.GetLocalNow();
        Assert.Equal(["ru:production.title", "ru:day1.title", "ru:soon.title"], Titles());
        Assert.Equal(changed.AddHours(4), _scheduler!.Pending[0].FireTime);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Going_to_the_background_or_closing_the_window_reschedules_from_that_moment(bool close)
    {
        Start(_reminders);
        _stage!.Seconds(10);

        if (close) _stage.Headless.Close();
        else _stage.Headless.Minimize();

        Assert.Equal(_stage.Clock.GetLocalNow().AddMinutes(30), _scheduler!.Pending[2].FireTime);
    }

    [Fact]
    public void Coming_back_from_the_background_changes_nothing()
    {
        Start(_reminders);
        _stage!.Headless.Minimize();
        // The spread takes a copy to compare with. The clock then runs 10 seconds, so a reschedule
        // on Restore would show up as later fire times.
        IReadOnlyList<ScheduledNotification> pending = [.. _scheduler!.Pending];
        _stage.Seconds(10);

        _stage.Headless.Restore();

        Assert.Equal(pending, _scheduler.Pending);
    }

    [Fact]
    public void Repeated_pauses_and_language_changes_leave_one_pending_reminder_per_list_entry()
    {
        Start(_reminders);

        // Switches to "ru", "en" and "ru" again, with a pause before each, so reminders that were
        // added instead of replaced would pile up.
        for (int i = 0; i < 3; i++)
        {
            _stage!.Headless.Minimize();
            _stage.Headless.Restore();
            _localization.Switch(i % 2 == 0 ? "ru" : "en");
        }

        Assert.Equal(_reminders.Length, _scheduler!.Pending.Count);
        // A second scheduler on the same folder sees only what was stored, so this checks the
        // saved list as well as the one in memory.
        Assert.Equal(_reminders.Length, new DesktopNotificationScheduler(_folder, _stage!.Clock, _log).Pending.Count);
    }

    [Fact]
    public void A_destroyed_service_no_longer_hears_language_changes()
    {
        Start(_reminders);
        _stage!.Headless.Close();

        // Switch changes the language before raising the event, so a listener still attached would
        // reschedule with "ru:" titles.
        _localization.Switch("ru");

        Assert.All(Titles(), title => Assert.StartsWith("en:", title, StringComparison.Ordinal));
    }

    private static NotificationData Reminder(string name, int days, int hours, int minutes) => new()
    {
        KeyLocTitle = name + ".title",
        KeyLocText = name + ".text",
        TimeNotification = new DateTimeNotificationData { Days = days, Hours = hours, Minutes = minutes },
    };

    private void Start(IReadOnlyList<NotificationData> reminders)
    {
        _stage = new ServiceStage(scene =>
        {
            _scheduler = new DesktopNotificationScheduler(_folder, scene.Host.Clock, _log);
            // Queued before the component is added, so it stands for a reminder left by an earlier
            // run.
            _scheduler.SendNotification("stale", "from an earlier run", scene.Host.Clock.GetLocalNow().AddDays(5), "generalNotifications");
            scene.CreateNode("Notification").AddComponent<MavuLibrary.Notification.Notification>().Construct(_scheduler, _localization, reminders);
        });
    }

    private List<string> Titles() => [.. _scheduler!.Pending.Select(reminder => reminder.Title)];
}
