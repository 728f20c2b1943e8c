using System.Text.Json;
using Game.Data;

namespace Game;

/// <summary>The JSON form of the statistics file, indented so that a player can read it.</summary>
public static class StatisticsJson
{
    public static string Serialize(StatisticsData data) => JsonSerializer.Serialize(data, StatisticsJsonContext.Default.StatisticsData);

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
