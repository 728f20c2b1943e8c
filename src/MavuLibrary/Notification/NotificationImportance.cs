/*
 * Ranks a NotificationChannel's importance; higher values mean more, and 1 is unused.
 */
namespace MavuLibrary.Notification;

public enum NotificationImportance
{
    None = 0,
    Low = 2,
    Default = 3,
    High = 4,
}
