using System.Globalization;
using System.Text.Json;
using Engine.Rendering;
using Microsoft.Extensions.Logging;

namespace Game.Platform;

/// <summary>
/// The pictures of the icon font by name, read from the content's "fonts/icons.json" (name → hex codepoint). A name
/// the map lacks is drawn as its first letter in the text font, so a missing icon still reads.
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

    /// <summary>Reads the icon map of a content folder; a missing or broken map gives letters (and a log line).</summary>
    public static IconGlyphs Load(string contentRoot, ILogger logger)
    {
        string path = Path.Combine(contentRoot, "fonts", "icons.json");
        if (!File.Exists(path))
        {
            logger.LogWarning($"No icon map at {path}: pictures are shown as letters.");
            return new IconGlyphs();
        }
        try
        {
            Dictionary<string, string>? map = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path));
            Dictionary<string, int> codepoints = [];
            foreach (KeyValuePair<string, string> entry in map ?? [])
            {
                if (int.TryParse(entry.Value, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int codepoint)
                    && codepoint is > 0 and <= 0x10FFFF)
                    codepoints[entry.Key] = codepoint;
                else
                    logger.LogWarning($"{path}: icon '{entry.Key}' = '{entry.Value}' is not a hex codepoint.");
            }
            return new IconGlyphs(codepoints);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            logger.LogWarning($"{path}: the icon map cannot be read ({error.Message}); pictures are shown as letters.");
            return new IconGlyphs();
        }
    }
}
