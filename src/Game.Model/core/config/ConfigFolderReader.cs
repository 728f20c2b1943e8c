using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Game;

/// <summary>
/// Reads a folder of configuration files, one JSON record per file, in file-name order, through the record's
/// compile-time metadata (<see cref="ConfigJsonContext"/>: comments, trailing commas, enums by name or number, no
/// unknown fields, no null where the record wants a value).
/// </summary>
internal static class ConfigFolderReader
{
    public static List<(string File, T Record)> ReadAll<T>(string folder, JsonTypeInfo<T> record)
        where T : class
    {
        if (!Directory.Exists(folder))
            throw new GameConfigException(folder, "folder", "missing", "the configuration folder does not exist");
        string[] files = Directory.GetFiles(folder, "*.json");
        Array.Sort(files, StringComparer.Ordinal);
        List<(string File, T Record)> records = new(files.Length);
        foreach (string file in files)
            records.Add((file, Read(file, record)));
        return records;
    }

    private static T Read<T>(string file, JsonTypeInfo<T> record)
        where T : class
    {
        try
        {
            string text = File.ReadAllText(file);
            try
            {
                return JsonSerializer.Deserialize(text, record)
                    ?? throw new GameConfigException(file, "$", "null", "the file holds no record");
            }
            catch (JsonException exception)
            {
                throw new GameConfigException(file, exception.Path ?? "$", JsonPathValue.Find(text, exception.Path), exception.Message, exception);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new GameConfigException(file, "file", "unreadable", exception.Message, exception);
        }
    }
}
