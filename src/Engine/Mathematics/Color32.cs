/*
 * Holds a colour as four bytes and derives others from it by fading, tinting and blending, each
 * returning a new value since the struct is immutable. Hex text is read in TryParseHex, which
 * reports bad input as false; FromHex relies on it and throws instead.
 */
using System.Globalization;

namespace Engine.Mathematics;

/// <summary>An 8-bit-per-channel colour, non-premultiplied.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color32 White = new(255, 255, 255);
    public static readonly Color32 Black = new(0, 0, 0);
    public static readonly Color32 Transparent = new(0, 0, 0, 0);

    /// <summary>The same colour with its alpha multiplied by <paramref name="opacity"/> (0..1).</summary>
    public Color32 WithOpacity(float opacity) =>
        this with { A = (byte)Math.Clamp(MathF.Round(A * opacity), 0, 255) };

    public Color32 WithAlpha(byte alpha) => this with { A = alpha };

    /// <summary>Multiplies two colours channel by channel, the way a tint applies to a sprite.</summary>
    public Color32 Multiply(Color32 other) =>
        new((byte)(R * other.R / 255), (byte)(G * other.G / 255), (byte)(B * other.B / 255), (byte)(A * other.A / 255));

    public static Color32 Lerp(Color32 from, Color32 to, float t)
    {
        // A t outside 0..1 would overshoot the end colours and could leave the byte range. Halves
        // round to even below: from 0 to 5 at 0.5 gives 2.5, stored as 2.
        t = Math.Clamp(t, 0f, 1f);
        return new Color32(
            (byte)MathF.Round(from.R + (to.R - from.R) * t),
            (byte)MathF.Round(from.G + (to.G - from.G) * t),
            (byte)MathF.Round(from.B + (to.B - from.B) * t),
            (byte)MathF.Round(from.A + (to.A - from.A) * t));
    }

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA" (the leading '#' is optional).</summary>
    public static bool TryParseHex(ReadOnlySpan<char> text, out Color32 color)
    {
        color = default;
        if (text.Length > 0 && text[0] == '#') text = text[1..];
        // Counted without the '#'; eight hex digits are the most a uint holds.
        if (text.Length != 6 && text.Length != 8) return false;
        if (!uint.TryParse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint value)) return false;
        // Appends an opaque alpha so both forms unpack alike: "FF8000" becomes FF8000FF, read as
        // 255, 128, 0, 255.
        if (text.Length == 6) value = (value << 8) | 0xFF;
        color = new Color32((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
        return true;
    }

    public static Color32 FromHex(string text) =>
        TryParseHex(text, out Color32 color) ? color : throw new FormatException($"'{text}' is not a colour of the form #RRGGBB or #RRGGBBAA");
}
