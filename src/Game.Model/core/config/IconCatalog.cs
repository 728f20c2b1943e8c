using System.Text.Json;

namespace Game;

/// <summary>The icon keys of the icon font's map ("fonts/icons.json": an object of icon key to hex codepoint).</summary>
public sealed class IconCatalog
{
    public const string RelativePath = "fonts/icons.json";

    private readonly HashSet<string> _keys;

    private IconCatalog(string file, HashSet<string> keys)
    {
        File = file;
        _keys = keys;
    }

    /// <summary>The map file the keys were read from.</summary>
    public string File { get; }

    public int Count => _keys.Count;

    public bool Contains(string key) => _keys.Contains(key);

    /// <summary>Reads the map of a content folder; a missing or broken map is a configuration error naming the file.</summary>
    public static IconCatalog Load(string contentFolder)
    {
        string file = Path.Combine(contentFolder, RelativePath);
        if (!System.IO.File.Exists(file))
            throw new GameConfigException(file, "file", "missing", "the icon map does not exist");
        try
        {
            using FileStream stream = System.IO.File.OpenRead(file);
            Dictionary<string, string> map = JsonSerializer.Deserialize<Dictionary<string, string>>(stream)
                ?? throw new GameConfigException(file, "$", "null", "the icon map is empty");
            return new IconCatalog(file, [.. map.Keys]);
        }
        catch (JsonException exception)
        {
            throw new GameConfigException(file, exception.Path ?? "$", "?", exception.Message, exception);
        }
    }
}
