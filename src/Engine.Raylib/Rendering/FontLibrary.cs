using Engine.Rendering;
using Microsoft.Extensions.Logging;

namespace Engine.Raylib.Rendering;

/// <summary>
/// The three fonts of the game, each from the content folder's fonts/ when present, else from a system font
/// (the icon font falls back to the text font, so missing icons show as "?"). Their glyphs are baked by
/// <see cref="Bake"/>, which needs no window, and become textures here.
/// </summary>
internal sealed class FontLibrary : IDisposable
{
    public const int BaseSize = 64;
    private static readonly string[] _systemTextFonts = ["/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf"];
    private static readonly string[] _systemBoldFonts = ["/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf", .. _systemTextFonts];

    private readonly FontAtlas _text;
    private readonly FontAtlas _bold;
    private readonly FontAtlas? _icons;

    /// <summary>Makes the baked fonts' textures: on the window's thread, once the window is open.</summary>
    public FontLibrary(FontBakes bakes, ILogger log)
    {
        _text = FontAtlas.Upload(bakes.Text) ?? BuiltIn(bakes.TextFile, log);
        _bold = FontAtlas.Upload(bakes.Bold) ?? BuiltIn(bakes.BoldFile, log);
        _icons = FontAtlas.Upload(bakes.Icons);
        if (_icons is null) log.LogInformation($"No icon font in {bakes.Folder} (Icons.ttf with icons.json): icons are drawn with the text font");
    }

    public FontAtlas this[FontStyle style] => style switch
    {
        FontStyle.Bold => _bold,
        FontStyle.Icons => _icons ?? _text,
        _ => _text,
    };

    /// <summary>
    /// Rasterizes the three fonts' glyphs, on any thread: the text and bold fonts' own characters, and the icon font's
    /// from the icon map (asked for here, so that map can be read meanwhile too).
    /// </summary>
    public static FontBakes Bake(string contentDirectory, Func<IReadOnlyList<int>> iconCodepoints, ILogger log)
    {
        string fonts = Path.Combine(contentDirectory, "fonts");
        int[] textCodepoints = TextCharacterSet.Codepoints();
        string textFile = Path.Combine(fonts, "Text.ttf");
        string boldFile = Path.Combine(fonts, "Bold.ttf");
        GlyphBake? text = BakeFirst(textFile, _systemTextFonts, textCodepoints, log);
        GlyphBake? bold = BakeFirst(boldFile, _systemBoldFonts, textCodepoints, log);
        IReadOnlyList<int> icons = iconCodepoints();
        GlyphBake? iconBake = icons.Count > 0 ? GlyphBake.Rasterize(Path.Combine(fonts, "Icons.ttf"), BaseSize, [.. icons]) : null;
        return new FontBakes(fonts, textFile, text, boldFile, bold, iconBake);
    }

    private static GlyphBake? BakeFirst(string preferred, string[] fallbacks, int[] codepoints, ILogger log)
    {
        GlyphBake? bake = GlyphBake.Rasterize(preferred, BaseSize, codepoints);
        if (bake is not null) return bake;
        foreach (string fallback in fallbacks)
        {
            bake = GlyphBake.Rasterize(fallback, BaseSize, codepoints);
            if (bake is null) continue;
            log.LogInformation($"Font {preferred} not found: using {fallback}");
            return bake;
        }
        return null;
    }

    private static FontAtlas BuiltIn(string preferred, ILogger log)
    {
        log.LogWarning($"Font {preferred} not found and no system font either: using raylib's built-in font (no Cyrillic)");
        return FontAtlas.BuiltIn();
    }

    public void Dispose()
    {
        _text.Dispose();
        _bold.Dispose();
        _icons?.Dispose();
    }
}

/// <summary>The glyphs of the game's three fonts, baked and waiting for their textures; null where a font could not be read.</summary>
internal sealed record FontBakes(string Folder, string TextFile, GlyphBake? Text, string BoldFile, GlyphBake? Bold, GlyphBake? Icons);
