using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game;

/// <summary>Reads a folder of configuration files, one JSON record per file, in file-name order.</summary>
internal static class ConfigFolderReader
{
    private static readonly JsonSerializerOptions _options = new()
    {
        Converters = { new JsonStringEnumConverter(allowIntegerValues: true) },
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public static List<(string File, T Record)> ReadAll<T>(string folder)
        where T : class
    {
        if (!Directory.Exists(folder))
            throw new GameConfigException(folder, "folder", "missing", "the configuration folder does not exist");
        string[] files = Directory.GetFiles(folder, "*.json");
        Array.Sort(files, StringComparer.Ordinal);
        List<(string File, T Record)> records = new(files.Length);
        foreach (string file in files)
            records.Add((file, Read<T>(file)));
        return records;
    }

    private static T Read<T>(string file)
        where T : class
    {
        try
        {
            string text = File.ReadAllText(file);
            try
            {
                return JsonSerializer.Deserialize<T>(text, _options)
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
