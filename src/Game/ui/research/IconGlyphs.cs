using System.Globalization;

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

    public string GlyphOf(string iconName) => _glyphs.GetValueOrDefault(iconName, string.Empty);
}
