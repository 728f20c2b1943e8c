using System.Text.Json;
using System.Text.Json.Serialization;
using MavuLibrary.Ads;

namespace Game.Ads;

/// <summary>Compile-time JSON metadata of the hand-edited ad settings file (comments and trailing commas allowed).</summary>
[JsonSourceGenerationOptions(ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(AdvertisementsSettings))]
internal sealed partial class AdsSettingsJsonContext : JsonSerializerContext;
