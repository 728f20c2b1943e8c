using System.Text.Json.Serialization;

namespace Game.UI;

/// <summary>Compile-time JSON metadata of the building map (icon → kind name), read as strict JSON.</summary>
[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class BuildingKindsJsonContext : JsonSerializerContext;
