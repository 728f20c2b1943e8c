/*
 * Checks a reminder scheduler that saves its reminders and channels to a file and loads them when
 * constructed. Calling the Scheduler helper again on the same folder acts as a restart of the
 * game, and advancing the shared fake clock in between acts as time spent away. Read and write
 * failures are expected in the shared log and not as exceptions.
 */
using Engine.Logging;
using MavuLibrary.Notification;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace MavuLibrary.Tests.Services.Notification;

public sealed class DesktopNotificationSchedulerTests : IDisposable
{
    private static readonly NotificationChannel _channel = new("generalNotifications", "General Channel", "Generic notifications", NotificationImportance.High);
    private readonly string _folder = Directory.CreateTempSubdirectory("smokestack-notifications-").FullName;
    private readonly FakeTimeProvider _clock = new(new DateTimeOffset(2026, 3, 14, 20, 15, 0, TimeSpan.Zero));
    private readonly MemoryLogger _log = new();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Scheduled_reminders_and_channels_survive_a_restart_and_no_temporary_file_is_left()
    {
        DesktopNotificationScheduler first = Scheduler();
        first.RegisterNotificationChannel(_channel);
        int id = first.SendNotification("Come back", "Your factories are full", _clock.GetLocalNow().AddHours(4), _channel.Id);
        first.SendNotification("Calendar", "A day is ready", _clock.GetLocalNow().AddDays(1), _channel.Id);

        DesktopNotificationScheduler second = Scheduler();

        // The second scheduler got its reminders from the file, so this compares their contents
        // after a save and a load.
        Assert.Equal(first.Pending, second.Pending);
        Assert.Equal([_channel], second.Channels);
        // The id counter survives the restart too: if the first reminder got 1, the second got 2
        // and this one must get 3, so ids are not reused.
        Assert.Equal(id + 2, second.SendNotification("Next", "id", _clock.GetLocalNow().AddDays(2), _channel.Id));
        // The data file must be the only one in the folder after several saves.
        Assert.Equal([DesktopNotificationScheduler.FileName], Directory.GetFiles(_folder).Select(Path.GetFileName));
    }

    [Fact]
    public void Cancelling_all_leaves_nothing_pending_after_a_restart()
    {
        DesktopNotificationScheduler first = Scheduler();
        first.RegisterNotificationChannel(_channel);
        first.SendNotification("Come back", "text", _clock.GetLocalNow().AddHours(4), _channel.Id);

        first.CancelAllNotifications();

        Assert.Empty(first.Pending);
        // Checks the file as well as memory: a cancel that was not saved would bring the reminder
        // back here.
        Assert.Empty(Scheduler().Pending);
    }

    [Fact]
    public void A_reminder_whose_time_passed_while_the_game_was_closed_is_logged_once_and_dropped()
    {
        DesktopNotificationScheduler first = Scheduler();
        first.RegisterNotificationChannel(_channel);
        first.SendNotification("Come back", "Your factories are full", _clock.GetLocalNow().AddHours(4), _channel.Id);
        first.SendNotification("Later", "not yet", _clock.GetLocalNow().AddDays(3), _channel.Id);
        // Five hours pass the reminder due after four and leave the one due after three days.
        _clock.Advance(TimeSpan.FromHours(5));

        // Construction alone logs the overdue reminder and drops it; no further call is needed.
        DesktopNotificationScheduler second = Scheduler();

        Assert.True(_log.Contains(LogLevel.Information, "Come back: Your factories are full"));
        Assert.Equal(["Later"], second.Pending.Select(reminder => reminder.Title));
        // A third scheduler reads the file again, which shows that the second one saved the
        // shortened list.
        Assert.Equal(["Later"], Scheduler().Pending.Select(reminder => reminder.Title));
        // The log is shared by all three schedulers, so a single matching entry means the overdue
        // reminder was not reported again at the later start.
        Assert.Single(_log.Entries, entry => entry.Message.Contains("Come back", StringComparison.Ordinal));
    }

    [Fact]
    public void A_broken_file_is_logged_and_the_scheduler_starts_empty_and_writes_a_good_one()
    {
        // Written before the scheduler is created, because the constructor is what reads it.
        File.WriteAllText(Path.Combine(_folder, DesktopNotificationScheduler.FileName), "{ not json");

        DesktopNotificationScheduler scheduler = Scheduler();
        scheduler.SendNotification("Come back", "text", _clock.GetLocalNow().AddHours(4), _channel.Id);

        Assert.True(_log.Contains(LogLevel.Error, DesktopNotificationScheduler.FileName));
        // A new scheduler can read the reminder, so the save replaced the broken text with a valid
        // file.
        Assert.Single(Scheduler().Pending);
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_logged_and_the_reminder_stays_pending_in_memory()
    {
        // The subfolder does not exist, so saving fails and the reminder is held in memory only.
        DesktopNotificationScheduler scheduler = new(Path.Combine(_folder, "missing"), _clock, _log);

        scheduler.SendNotification("Come back", "text", _clock.GetLocalNow().AddHours(4), _channel.Id);

        Assert.Single(scheduler.Pending);
        Assert.True(_log.Contains(LogLevel.Error, "could not be written"));
    }

    private DesktopNotificationScheduler Scheduler() => new(_folder, _clock, _log);
}
