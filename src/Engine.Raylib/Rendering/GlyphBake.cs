using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib.Rendering;

/// <summary>
/// A TrueType font's glyphs rasterized and packed into an atlas image in memory: the half of raylib's LoadFontEx that
/// needs no graphics context, so it runs on a worker thread while the window opens. <see cref="Upload"/> makes the
/// texture on the window's thread. The same raylib calls with the same arguments as LoadFontEx, so the atlas is the
/// same; the glyphs' own bitmaps are freed once they are packed (the texture holds them all, and text is never drawn
/// into images).
/// </summary>
internal sealed unsafe class GlyphBake
{
    /// <summary>Raylib's padding around each glyph of a TrueType atlas (FONT_TTF_DEFAULT_CHARS_PADDING), as LoadFontEx uses.</summary>
    private const int GlyphPadding = 4;

    /// <summary>The glyphs raylib loads when it is given no characters.</summary>
    private const int DefaultGlyphCount = 95;

    private readonly GlyphInfo* _glyphs;
    private readonly Rectangle* _recs;
    private readonly int _count;
    private readonly int _baseSize;
    private Image _atlas;

    private GlyphBake(GlyphInfo* glyphs, Rectangle* recs, int count, int baseSize, Image atlas)
    {
        _glyphs = glyphs;
        _recs = recs;
        _count = count;
        _baseSize = baseSize;
        _atlas = atlas;
    }

    /// <summary>Rasterizes <paramref name="codepoints"/> of the file at <paramref name="baseSize"/> pixels; null when the file cannot be used.</summary>
    public static GlyphBake? Rasterize(string path, int baseSize, int[] codepoints)
    {
        if (!File.Exists(path)) return null;
        byte[] data;
        try
        {
            data = File.ReadAllBytes(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        int count = codepoints.Length > 0 ? codepoints.Length : DefaultGlyphCount;
        fixed (byte* file = data)
        fixed (int* characters = codepoints)
        {
            GlyphInfo* glyphs = LoadFontData(file, data.Length, baseSize, codepoints.Length > 0 ? characters : null, count, FontType.Default);
            if (glyphs == null) return null;
            Rectangle* recs = null;
            Image atlas = GenImageFontAtlas(glyphs, &recs, count, baseSize, GlyphPadding, 0);
            for (int i = 0; i < count; i++)
            {
                UnloadImage(glyphs[i].Image);
                glyphs[i].Image = default;
            }
            return new GlyphBake(glyphs, recs, count, baseSize, atlas);
        }
    }

    /// <summary>The font with its atlas as a texture (on the window's thread); once only.</summary>
    public Font Upload()
    {
        Font font = new()
        {
            BaseSize = _baseSize,
            GlyphCount = _count,
            GlyphPadding = GlyphPadding,
            Glyphs = _glyphs,
            Recs = _recs,
            Texture = LoadTextureFromImage(_atlas),
        };
        UnloadImage(_atlas);
        _atlas = default;
        return font;
    }
}
