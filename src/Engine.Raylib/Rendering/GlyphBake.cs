using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib.Rendering;

/// <summary>
/// A TrueType font's glyphs rasterized and packed into an atlas image in memory: the half of raylib's LoadFontEx that
/// needs no graphics context, so it runs on a worker thread while the window opens. <see cref="Upload"/> makes the
/// texture on the window's thread. The glyphs are rasterized as LoadFontEx does, then packed by
/// <see cref="GlyphPacker"/> into the smallest power-of-two atlas (raylib's own atlas left more than half of each of the
/// game's 1024x1024 textures empty), gray and alpha as raylib's; the glyphs' own bitmaps are freed once they are packed
/// (the texture holds them all, and text is never drawn into images).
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
            Image atlas = Pack(glyphs, count, out Rectangle* recs);
            return new GlyphBake(glyphs, recs, count, baseSize, atlas);
        }
    }

    /// <summary>Copies the glyph bitmaps into one packed atlas image (white, the glyphs' coverage as alpha) and frees them.</summary>
    private static Image Pack(GlyphInfo* glyphs, int count, out Rectangle* recs)
    {
        var sizes = new (int Width, int Height)[count];
        for (int i = 0; i < count; i++) sizes[i] = (glyphs[i].Image.Width, glyphs[i].Image.Height);
        (int width, int height, (int X, int Y)[] positions) = GlyphPacker.Pack(sizes, GlyphPadding);

        // raylib's allocator, so that raylib frees the image and the rectangles as its own
        byte* pixels = (byte*)MemAlloc((uint)(width * height * 2));
        for (int i = 0; i < width * height; i++) pixels[2 * i] = 255;
        recs = (Rectangle*)MemAlloc((uint)(count * sizeof(Rectangle)));
        for (int i = 0; i < count; i++)
        {
            Image glyph = glyphs[i].Image;
            (int x, int y) = positions[i];
            byte* source = (byte*)glyph.Data;
            for (int row = 0; row < glyph.Height && source != null; row++)
            {
                byte* target = pixels + 2 * ((y + row) * width + x) + 1;
                for (int column = 0; column < glyph.Width; column++) target[2 * column] = source[row * glyph.Width + column];
            }
            recs[i] = new Rectangle(x, y, glyph.Width, glyph.Height);
            UnloadImage(glyph);
            glyphs[i].Image = default;
        }
        return new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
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
