using Engine;
using Engine.Scenes;
using MavuLibrary.Common;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.Notification;

namespace Game.Notifications;

/// <summary>Builds the game's reminders into a scene: the notification service with the shipped reminder list.</summary>
public static class GameNotifications
{
    public const string NodeName = "Notification";

    /// <summary>
    /// On a desktop, <paramref name="service"/> is a <see cref="DesktopNotificationScheduler"/> over the data folder, made
    /// when the game starts (it logs the reminders that fell due while the game was closed).
    /// </summary>
    public static Notification Build(Scene scene, INotificationService service, ILocalization localization, ITextResources resources)
    {
        Node node = scene.CreateNode(NodeName);
        Notification notification = node.AddComponent<Notification>();
        notification.Construct(service, localization, ReminderList.Load(resources));
        return notification;
    }
}
