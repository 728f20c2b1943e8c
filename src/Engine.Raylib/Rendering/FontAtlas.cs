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
    // empty pixels around each glyph in the atlas, as raylib's own atlas keeps them
    private const int GlyphPadding = 4;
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

    /// <summary>Bakes <paramref name="codepoints"/> of a TrueType file at <paramref name="baseSize"/> pixels; null when the file cannot be used.</summary>
    public static unsafe FontAtlas? Load(string path, int baseSize, int[] codepoints)
    {
        if (!File.Exists(path)) return null;
        int fileSize = 0;
        byte* file = LoadFileData(path, ref fileSize);
        if (file is null) return null;
        GlyphInfo* glyphs;
        fixed (int* wanted = codepoints)
        {
            glyphs = LoadFontData(file, fileSize, baseSize, wanted, codepoints.Length, FontType.Default);
        }
        UnloadFileData(file);
        if (glyphs is null) return null;
        Font font = new() { BaseSize = baseSize, GlyphCount = codepoints.Length, GlyphPadding = GlyphPadding, Glyphs = glyphs };
        BakeTexture(ref font);
        if (font.Texture.Id == 0)
        {
            UnloadFont(font);
            return null;
        }
        // bilinear without mipmaps: building them took most of the start-up's font time for no visible gain at our sizes
        SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return new FontAtlas(font, owned: true);
    }

    /// <summary>
    /// Copies the glyph bitmaps into one tightly packed texture (gray and alpha, as raylib's own atlas) and frees them:
    /// raylib keeps a CPU copy of every glyph beside the texture for drawing text into images, which the game never does.
    /// </summary>
    private static unsafe void BakeTexture(ref Font font)
    {
        int count = font.GlyphCount;
        var sizes = new (int Width, int Height)[count];
        for (int i = 0; i < count; i++) sizes[i] = (font.Glyphs[i].Image.Width, font.Glyphs[i].Image.Height);
        (int width, int height, (int X, int Y)[] positions) = GlyphPacker.Pack(sizes, font.GlyphPadding);

        // white everywhere, the glyphs' coverage as alpha
        byte* pixels = (byte*)MemAlloc((uint)(width * height * 2));
        for (int i = 0; i < width * height; i++) pixels[2 * i] = 255;
        font.Recs = (Rectangle*)MemAlloc((uint)(count * sizeof(Rectangle)));
        for (int i = 0; i < count; i++)
        {
            Image glyph = font.Glyphs[i].Image;
            (int x, int y) = positions[i];
            byte* source = (byte*)glyph.Data;
            for (int row = 0; row < glyph.Height && source is not null; row++)
            {
                byte* target = pixels + 2 * ((y + row) * width + x) + 1;
                for (int column = 0; column < glyph.Width; column++) target[2 * column] = source[row * glyph.Width + column];
            }
            font.Recs[i] = new Rectangle(x, y, glyph.Width, glyph.Height);
            UnloadImage(glyph);
            font.Glyphs[i].Image = default;
        }
        var atlas = new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
        font.Texture = LoadTextureFromImage(atlas);
        UnloadImage(atlas);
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
