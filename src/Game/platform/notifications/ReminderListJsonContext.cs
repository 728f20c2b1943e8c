using System.Text.Json;
using System.Text.Json.Serialization;
using MavuLibrary.Common;
using MavuLibrary.Notification;

namespace Game.Notifications;

/// <summary>Compile-time JSON metadata of the hand-edited reminder list (comments and trailing commas allowed).</summary>
[JsonSourceGenerationOptions(ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(ListHolder<NotificationData>))]
internal sealed partial class ReminderListJsonContext : JsonSerializerContext;
