using System.Text.Json;
using Game.Data;

namespace Game;

/// <summary>
/// The JSON form of the saved game: no indentation, keys in declaration order, missing keys keep their defaults,
/// unknown keys are skipped, and floats are written in their shortest form that reads back to the same value.
/// </summary>
public static class SavedGameJson
{
    /// <summary>The writer settings that give <see cref="Serialize(SavedData, Utf8JsonWriter)"/> the bytes of <see cref="Serialize(SavedData)"/>.</summary>
    public static readonly JsonWriterOptions WriterOptions = JsonWriterSettings.Of(SavedGameJsonContext.Default.Options);

    public static string Serialize(SavedData data) => JsonSerializer.Serialize(data, SavedGameJsonContext.Default.SavedData);

    /// <summary>The same JSON as <see cref="Serialize(SavedData)"/>, as UTF-8 into a writer made with <see cref="WriterOptions"/>.</summary>
    public static void Serialize(SavedData data, Utf8JsonWriter writer) => JsonSerializer.Serialize(writer, data, SavedGameJsonContext.Default.SavedData);

    /// <summary>The record, or null when the text is not a JSON object of the saved game.</summary>
    public static SavedData? Deserialize(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, SavedGameJsonContext.Default.SavedData);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
