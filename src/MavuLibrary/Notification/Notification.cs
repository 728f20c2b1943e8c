using Engine;
using MavuLibrary.Common;
using MavuLibrary.LocalizationSpace;
using Microsoft.Extensions.Logging;

namespace MavuLibrary.Notification;

/// <summary>
/// Keeps the reminders pending while the player is away: when it starts, when the game goes to the background and when
/// the language changes, it cancels everything scheduled before and schedules the whole list again, counted from that
/// moment, in the current language. Closing the window counts as leaving too: a desktop game is mostly left that way,
/// while a phone always passes through the background. One per running game, reached through <see cref="Instance"/>, while its scene runs.
/// </summary>
public sealed class Notification : Component
{
    public const string ChannelId = "generalNotifications";

    private static readonly NotificationChannel _channel =
        new(ChannelId, "General Channel", "Generic notifications", NotificationImportance.High);

    private readonly List<NotificationData> _notificationCollection = [];
    private INotificationService? _service;
    private ILocalization? _localization;

    public static Notification? Instance => Singleton<Notification>.Instance;

    /// <summary>What the scene builder sets: the device's service, the localization and the reminders, in order.</summary>
    public void Construct(INotificationService service, ILocalization localization, IReadOnlyList<NotificationData> reminders)
    {
        _service = service;
        _localization = localization;
        _notificationCollection.Clear();
        _notificationCollection.AddRange(reminders);
    }

    /// <summary>Cancels every pending reminder, then schedules each reminder of the list from now.</summary>
    public void Reschedule()
    {
        INotificationService service = _service ?? throw new InvalidOperationException($"{nameof(Notification)} on '{Node.Path}' was not constructed");
        service.CancelAllNotifications();
        service.RegisterNotificationChannel(_channel);
        DateTimeOffset now = Host.Clock.GetLocalNow();
        foreach (NotificationData reminder in _notificationCollection)
        {
            TimeSpan delay = reminder.TimeNotification.GetTimeSpan();
            // a clock at the very end of the calendar has no later moment to remind at
            if (DateTimeOffset.MaxValue - now < delay)
            {
                Host.Log.LogWarning($"Reminder '{reminder.KeyLocTitle}' is not scheduled: {delay} after {now:O} is past the end of the calendar");
                continue;
            }
            string title = _localization!.GetValue(reminder.KeyLocTitle) ?? string.Empty;
            string text = _localization.GetValue(reminder.KeyLocText) ?? string.Empty;
            service.SendNotification(title, text, now + delay, ChannelId);
        }
    }

    protected override void Awake()
    {
        if (!ReferenceEquals(Singleton<Notification>.Register(this, IsGone), this))
        {
            Node.Destroy();
            return;
        }
        if (_localization is null) throw new InvalidOperationException($"{nameof(Notification)} on '{Node.Path}' was not constructed");
        _localization.OnChangeLanguage += OnLanguageChanged;
        Reschedule();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) Reschedule();
    }

    protected override void OnApplicationQuit() => Reschedule();

    protected override void OnDestroy()
    {
        Singleton<Notification>.Unregister(this);
        if (_localization is not null) _localization.OnChangeLanguage -= OnLanguageChanged;
    }

    private static bool IsGone(Notification notification) =>
        notification.Node.IsDestroyed || notification.Node.IsDestroyPending || notification.Host.HasQuit || !notification.Node.Scene.IsLoaded;

    private void OnLanguageChanged(ILocalization localization) => Reschedule();
}
