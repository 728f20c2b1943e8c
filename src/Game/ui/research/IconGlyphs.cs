using System.Globalization;
using System.Text.Json;

namespace Game.UI;

/// <summary>
/// The characters of the icon font by icon name (the "Icon" of a resource's configuration), read from the icon map
/// {"coin": "f51e", ...}. An unknown name shows nothing rather than a wrong picture.
/// </summary>
public sealed class IconGlyphs
{
    private readonly Dictionary<string, string> _glyphs = new(StringComparer.Ordinal);

    /// <param name="hexCodepoints">Icon name → hexadecimal code point.</param>
    /// <param name="source">Where the map came from, for the message about a bad entry.</param>
    public IconGlyphs(IReadOnlyDictionary<string, string> hexCodepoints, string source = "the icon map")
    {
        foreach ((string name, string hex) in hexCodepoints)
        {
            if (!int.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out int codepoint)
                || codepoint is < 0 or > 0x10FFFF or (>= 0xD800 and <= 0xDFFF))
            {
                throw new FormatException($"{source}: icon '{name}' has '{hex}', which is not a hexadecimal code point");
            }

            _glyphs[name] = char.ConvertFromUtf32(codepoint);
        }
    }

    /// <summary>Reads the icon map's text; <paramref name="source"/> names the file in the messages.</summary>
    public static IconGlyphs Read(string json, string source)
    {
        Dictionary<string, string> map = new(StringComparer.Ordinal);
        try
        {
            using JsonDocument document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new FormatException($"{source}: expected an object of icon names and code points");
            foreach (JsonProperty icon in document.RootElement.EnumerateObject())
            {
                if (icon.Value.ValueKind != JsonValueKind.String)
                    throw new FormatException($"{source}: icon '{icon.Name}' has {icon.Value.ValueKind}, not a hexadecimal code point text");
                map[icon.Name] = icon.Value.GetString()!;
            }
        }
        catch (JsonException error)
        {
            throw new FormatException($"{source}: cannot read the icon map: {error.Message}", error);
        }

        return new IconGlyphs(map, source);
    }

    public string GlyphOf(string iconName) => _glyphs.GetValueOrDefault(iconName, string.Empty);
}
