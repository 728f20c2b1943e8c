using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib.Rendering;

/// <summary>
/// One font baked into a texture at a large size and scaled down when drawn. Measuring and drawing walk the same
/// glyph table, so a measured run is exactly as wide as the drawn one; neither allocates. A run's position is the
/// top-left of its line box (<see cref="LineHeight"/> high), with the glyphs centred in it.
/// </summary>
internal sealed class FontAtlas : IDisposable
{
    private const float LineSpacing = 1.2f;
    private readonly Font _font;
    private readonly bool _owned;
    private readonly Dictionary<int, int> _glyphByCodepoint;
    private readonly Rectangle[] _sources;
    private readonly Vector2[] _offsets;
    private readonly float[] _advances;
    private readonly int _fallbackGlyph;

    private unsafe FontAtlas(Font font, bool owned)
    {
        _font = font;
        _owned = owned;
        int count = font.GlyphCount;
        _glyphByCodepoint = new Dictionary<int, int>(count);
        _sources = new Rectangle[count];
        _offsets = new Vector2[count];
        _advances = new float[count];
        float padding = font.GlyphPadding;
        for (int i = 0; i < count; i++)
        {
            GlyphInfo glyph = font.Glyphs[i];
            Rectangle source = font.Recs[i];
            _glyphByCodepoint.TryAdd(glyph.Value, i);
            _sources[i] = new Rectangle(source.X - padding, source.Y - padding, source.Width + 2 * padding, source.Height + 2 * padding);
            _offsets[i] = new Vector2(glyph.OffsetX - padding, glyph.OffsetY - padding);
            _advances[i] = glyph.AdvanceX > 0 ? glyph.AdvanceX : source.Width;
        }
        _fallbackGlyph = _glyphByCodepoint.GetValueOrDefault('?', -1);
    }

    /// <summary>The size the glyphs were baked at, in pixels.</summary>
    public int BaseSize => _font.BaseSize;

    /// <summary>The atlas of a font baked off the window's thread, its texture made now; null when there is none.</summary>
    public static FontAtlas? Upload(GlyphBake? bake)
    {
        if (bake is null) return null;
        Font font = bake.Upload();
        if (!IsFontValid(font))
        {
            UnloadFont(font);
            return null;
        }
        // bilinear without mipmaps: building them took most of the start-up's font time for no visible gain at our sizes
        SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return new FontAtlas(font, owned: true);
    }

    /// <summary>Raylib's built-in font (ASCII only), the last resort when no font file exists.</summary>
    public static FontAtlas BuiltIn() => new(GetFontDefault(), owned: false);

    public Vector2 Measure(ReadOnlySpan<char> text, float fontSize)
    {
        float scale = fontSize / _font.BaseSize;
        float width = 0;
        for (int i = 0; i < text.Length; i++)
        {
            int glyph = GlyphAt(text, ref i);
            if (glyph >= 0) width += _advances[glyph];
        }
        return new Vector2(width * scale, LineHeight(fontSize));
    }

    public float LineHeight(float fontSize) => fontSize * LineSpacing;

    public void Draw(ReadOnlySpan<char> text, Vector2 topLeft, float fontSize, Color color)
    {
        float scale = fontSize / _font.BaseSize;
        float x = MathF.Round(topLeft.X);
        float y = MathF.Round(topLeft.Y + (LineHeight(fontSize) - fontSize) * 0.5f);
        for (int i = 0; i < text.Length; i++)
        {
            char character = text[i];
            int glyph = GlyphAt(text, ref i);
            if (glyph < 0) continue;
            if (character != ' ')
            {
                Rectangle source = _sources[glyph];
                Vector2 offset = _offsets[glyph];
                var target = new Rectangle(x + offset.X * scale, y + offset.Y * scale, source.Width * scale, source.Height * scale);
                DrawTexturePro(_font.Texture, source, target, Vector2.Zero, 0, color);
            }
            x += _advances[glyph] * scale;
        }
    }

    /// <summary>The glyph of the character at <paramref name="index"/> (stepping over a surrogate pair); -1 for control characters.</summary>
    private int GlyphAt(ReadOnlySpan<char> text, ref int index)
    {
        char character = text[index];
        if (char.IsControl(character)) return -1;
        int codepoint = character;
        if (char.IsHighSurrogate(character) && index + 1 < text.Length && char.IsLowSurrogate(text[index + 1]))
        {
            codepoint = char.ConvertToUtf32(character, text[index + 1]);
            index++;
        }
        return _glyphByCodepoint.TryGetValue(codepoint, out int glyph) ? glyph : _fallbackGlyph;
    }

    public void Dispose()
    {
        if (_owned) UnloadFont(_font);
    }
}
