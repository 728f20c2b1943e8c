using System.Text.Json;

namespace EconomySimulator.Report;

/// <summary>The English texts by localization key, for the tables; the keys stand in when the language file is missing.</summary>
public static class EnglishTexts
{
    public static IReadOnlyDictionary<string, string>? Read(string dataFolder)
    {
        string file = Path.Combine(dataFolder, "Localization", "English.json");
        if (!File.Exists(file))
            return null;
        using JsonDocument document = JsonDocument.Parse(File.ReadAllText(file));
        Dictionary<string, string> texts = [];
        foreach (JsonElement entry in document.RootElement.GetProperty("Values").EnumerateArray())
            texts[entry.GetProperty("Key").GetString()!] = entry.GetProperty("Value").GetString()!;
        return texts;
    }
}
