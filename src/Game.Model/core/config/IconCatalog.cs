using MavuLibrary.Common;

namespace Game;

/// <summary>The icon names of the icon font's map ("fonts/icons.json"), as the content check needs them.</summary>
public sealed class IconCatalog
{
    public const string RelativePath = IconFontMap.RelativePath;

    private readonly IconFontMap _map;

    private IconCatalog(IconFontMap map) => _map = map;

    /// <summary>The map file the names were read from.</summary>
    public string File => _map.File;

    public int Count => _map.Codepoints.Count;

    /// <summary>Whether the map draws <paramref name="key"/>: the name is there with a good codepoint.</summary>
    public bool Contains(string key) => _map.Codepoints.ContainsKey(key);

    /// <summary>Reads the map of a content folder; a missing or unreadable map is a configuration error naming the file.</summary>
    public static IconCatalog Load(string contentFolder)
    {
        IconFontMap map = IconFontMap.ReadContent(contentFolder);
        if (!map.Exists)
            throw new GameConfigException(map.File, "file", "missing", "the icon map does not exist");
        if (!map.IsReadable)
            throw new GameConfigException(map.File, "$", "?", map.Problems[0]);
        return new IconCatalog(map);
    }
}
