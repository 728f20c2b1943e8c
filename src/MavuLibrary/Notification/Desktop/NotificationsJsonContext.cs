using System.Text.Json.Serialization;

namespace MavuLibrary.Notification;

/// <summary>Compile-time JSON metadata of the desktop scheduler's file, written indented.</summary>
[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(NotificationsFile))]
internal sealed partial class NotificationsJsonContext : JsonSerializerContext;
