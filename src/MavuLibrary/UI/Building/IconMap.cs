using System.Globalization;
using System.Text.Json;
using MavuLibrary.Common;
using Microsoft.Extensions.Logging;

namespace MavuLibrary.UI;

/// <summary>
/// The pictures of the icon font by name, read from its map of names to hex codepoints ({"coin":"f188f"}).
/// A name the map lacks draws as "?" on the icon font.
/// </summary>
public sealed class IconMap
{
    private const string _missing = "?";

    private readonly Dictionary<string, string> _glyphs = new(StringComparer.Ordinal);

    /// <summary>Reads the map at <paramref name="path"/> ("fonts/icons"); problems are logged and leave those icons missing.</summary>
    public static IconMap Load(ITextResources resources, string path, ILogger log)
    {
        IconMap map = new();
        if (!resources.TryLoad(path, out string json))
        {
            log.LogWarning($"Icon map '{resources.Describe(path)}' not found: icons show as '?'");
            return map;
        }
        try
        {
            using JsonDocument document = JsonDocument.Parse(json);
            foreach (JsonProperty icon in document.RootElement.EnumerateObject())
            {
                string? hex = icon.Value.ValueKind == JsonValueKind.String ? icon.Value.GetString() : null;
                if (int.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int codepoint)
                    && codepoint is > 0 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF))
                {
                    map._glyphs[icon.Name] = char.ConvertFromUtf32(codepoint);
                }
                else
                {
                    log.LogWarning($"Icon map '{resources.Describe(path)}': icon '{icon.Name}' has '{icon.Value}', not a hex codepoint");
                }
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            log.LogWarning($"Icon map '{resources.Describe(path)}' is not an object of names to hex codepoints: {error.Message}");
        }
        return map;
    }

    /// <summary>The text that draws icon <paramref name="name"/> on the icon font.</summary>
    public string Glyph(string name) => _glyphs.TryGetValue(name, out string? glyph) ? glyph : _missing;
}
