using System.Text.Json;
using Game.Data;

namespace Game;

/// <summary>The JSON form of the statistics file, indented so that a player can read it.</summary>
public static class StatisticsJson
{
    /// <summary>The writer settings that give <see cref="Serialize(StatisticsData, Utf8JsonWriter)"/> the bytes of <see cref="Serialize(StatisticsData)"/>.</summary>
    public static readonly JsonWriterOptions WriterOptions = JsonWriterSettings.Of(StatisticsJsonContext.Default.Options);

    public static string Serialize(StatisticsData data) => JsonSerializer.Serialize(data, StatisticsJsonContext.Default.StatisticsData);

    /// <summary>The same JSON as <see cref="Serialize(StatisticsData)"/>, as UTF-8 into a writer made with <see cref="WriterOptions"/>.</summary>
    public static void Serialize(StatisticsData data, Utf8JsonWriter writer) =>
        JsonSerializer.Serialize(writer, data, StatisticsJsonContext.Default.StatisticsData);

    /// <summary>The record, or null when the text is not a JSON object of the statistics.</summary>
    public static StatisticsData? Deserialize(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, StatisticsJsonContext.Default.StatisticsData);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
