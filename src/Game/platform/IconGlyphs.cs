using Engine.Rendering;
using MavuLibrary.Common;

namespace Game.Platform;

/// <summary>
/// The pictures of the icon font by name, from the content's icon map (<see cref="IconFontMap"/>). A name the map
/// lacks is drawn as its first letter in the bold font, so a missing icon still reads. The screens' one icon lookup.
/// </summary>
public sealed class IconGlyphs
{
    private readonly Dictionary<string, string> _glyphs = new(StringComparer.OrdinalIgnoreCase);

    public IconGlyphs(IReadOnlyDictionary<string, int>? codepoints = null)
    {
        if (codepoints is null) return;
        foreach (KeyValuePair<string, int> entry in codepoints) _glyphs[entry.Key] = char.ConvertFromUtf32(entry.Value);
    }

    /// <summary>The icon font's text for <paramref name="name"/>, or its first letter in the bold font.</summary>
    public (string Text, FontStyle Font) Get(string name)
    {
        if (_glyphs.TryGetValue(name, out string? glyph)) return (glyph, FontStyle.Icons);
        return (name.Length == 0 ? "?" : char.ToUpperInvariant(name[0]).ToString(), FontStyle.Bold);
    }

    /// <summary>Reads the icon map of a content folder; a missing or broken map gives letters, and every problem a log line.</summary>
    public static IconGlyphs Load(string contentRoot, ILogger logger)
    {
        IconFontMap map = IconFontMap.ReadContent(contentRoot);
        if (!map.Exists) logger.Warning($"No icon map at {map.File}: pictures are shown as letters.");
        foreach (string problem in map.Problems) logger.Warning(problem);
        return new IconGlyphs(map.Codepoints);
    }
}
