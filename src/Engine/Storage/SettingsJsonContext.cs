using System.Text.Json.Serialization;

namespace Engine.Storage;

/// <summary>
/// Source-generated reading and writing of "settings.json": the reflection-based serializer's first use cost the
/// start a few milliseconds on the main thread (the start scene writes the sound switches' defaults).
/// </summary>
[JsonSerializable(typeof(Dictionary<string, int>))]
[JsonSerializable(typeof(SortedDictionary<string, int>))]
[JsonSourceGenerationOptions(WriteIndented = true)]
internal sealed partial class SettingsJsonContext : JsonSerializerContext;
