using System.Text.Json.Serialization;
using Game.Data;

namespace Game;

/// <summary>
/// Compile-time JSON metadata of the saved-game tree: fast, keys in declaration order, and an explicit null where
/// the game expects a record or list makes the text unreadable instead of leaving holes in the model.
/// </summary>
[JsonSourceGenerationOptions(WriteIndented = false, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(SavedData))]
internal sealed partial class SavedGameJsonContext : JsonSerializerContext;
