using System.Numerics;
using Engine.Rendering;

namespace Engine.Hosting.Headless;

/// <summary>
/// Text sizes without a font: every character is 0.55 of the font size wide (0.6 in bold, 1.0 for icons; a space 0.3),
/// and a line is 1.2 font sizes high. Close enough to real fonts that fitting and wrapping behave alike.
/// </summary>
public sealed class ApproximateFontMetrics : IFontMetrics
{
    public Vector2 Measure(ReadOnlySpan<char> text, float fontSize, FontStyle font = FontStyle.Text)
    {
        float glyph = font switch { FontStyle.Bold => 0.6f, FontStyle.Icons => 1f, _ => 0.55f };
        float width = 0;
        foreach (char c in text) width += c == ' ' ? 0.3f : glyph;
        return new Vector2(width * fontSize, LineHeight(fontSize, font));
    }

    public float LineHeight(float fontSize, FontStyle font = FontStyle.Text) => fontSize * 1.2f;
}
