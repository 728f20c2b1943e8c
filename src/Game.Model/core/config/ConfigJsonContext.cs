using System.Text.Json;
using System.Text.Json.Serialization;
using Game.Data;

namespace Game;

/// <summary>
/// Compile-time JSON metadata of the configuration records. Hand-edited files may hold comments and trailing commas
/// and name enums by name or number; a field the record does not have, or a null where it wants a value, is refused.
/// </summary>
[JsonSourceGenerationOptions(
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    UseStringEnumConverter = true,
    RespectNullableAnnotations = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(CraftResourceConfigData))]
[JsonSerializable(typeof(PromoOfferConfigData))]
[JsonSerializable(typeof(FreeCalendarConfigData))]
[JsonSerializable(typeof(MultiOfferData))]
[JsonSerializable(typeof(SingleOfferSetConfigData))]
internal sealed partial class ConfigJsonContext : JsonSerializerContext;
