using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Engine.Storage;

/// <summary>
/// Integer settings in "settings.json" of a folder, as one JSON object of key → integer. Every change is written
/// atomically (temporary file, flushed, then renamed over the old one). A file that cannot be read is logged, moved
/// aside as "settings.json.broken" (numbered when that exists) and the store starts from defaults. A file that cannot
/// be written is logged and the values stay in memory; the game goes on.
/// </summary>
public sealed class JsonFileKeyValueStore : IKeyValueStore
{
    public const string FileName = "settings.json";
    private readonly SortedDictionary<string, int> _values = new(StringComparer.Ordinal);
    private readonly ILogger _log;

    public JsonFileKeyValueStore(string folder, ILogger log)
    {
        _log = log;
        FilePath = Path.Combine(folder, FileName);
        Load();
    }

    public string FilePath { get; }

    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out int value) ? value : defaultValue;

    public void SetInt(string key, int value)
    {
        if (_values.TryGetValue(key, out int old) && old == value) return;
        _values[key] = value;
        Save();
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (_values.Remove(key)) Save();
    }

    public void Save()
    {
        string temporary = FilePath + ".tmp";
        try
        {
            using (FileStream stream = new(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                Write(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, FilePath, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _log.LogError($"Settings file '{FilePath}' could not be written ({error.Message}); the settings hold until the game closes");
        }
    }

    /// <summary>
    /// The values as an indented JSON object, written straight with a JSON writer: the serializer's first use cost the
    /// start scene (which writes the sound switches' defaults on a fresh start) milliseconds on the main thread.
    /// </summary>
    private void Write(Stream stream)
    {
        using Utf8JsonWriter writer = new(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach ((string key, int value) in _values) writer.WriteNumber(key, value);
        writer.WriteEndObject();
    }

    private void Load()
    {
        if (!File.Exists(FilePath)) return;
        try
        {
            Dictionary<string, int>? values = JsonSerializer.Deserialize(File.ReadAllText(FilePath), SettingsJsonContext.Default.DictionaryStringInt32);
            if (values is null) throw new JsonException("the file holds null instead of an object");
            foreach ((string key, int value) in values) _values[key] = value;
        }
        catch (JsonException error)
        {
            string aside = MoveAside();
            _log.LogError($"Settings file '{FilePath}' is broken ({error.Message}); kept it as '{aside}' and started from defaults");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _log.LogError($"Settings file '{FilePath}' could not be read ({error.Message}); started from defaults");
        }
    }

    private string MoveAside()
    {
        string aside = FilePath + ".broken";
        for (int n = 1; File.Exists(aside); n++) aside = $"{FilePath}.broken{n}";
        try
        {
            File.Move(FilePath, aside);
            return aside;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _log.LogError($"Settings file '{FilePath}' could not be moved aside: {error.Message}");
            return FilePath;
        }
    }
}
