using System.Text.Json.Serialization;
using Game.Data;

namespace Game;

/// <summary>Compile-time JSON metadata of the statistics file; an explicit null where a list belongs makes the file unusable.</summary>
[JsonSourceGenerationOptions(WriteIndented = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(StatisticsData))]
internal sealed partial class StatisticsJsonContext : JsonSerializerContext;
