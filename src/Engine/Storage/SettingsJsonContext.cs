using System.Text.Json.Serialization;

namespace Engine.Storage;

/// <summary>Source-generated reading of "settings.json": the reflection-based serializer's first use is slow.</summary>
[JsonSerializable(typeof(Dictionary<string, int>))]
internal sealed partial class SettingsJsonContext : JsonSerializerContext;
