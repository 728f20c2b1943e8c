using Engine.Logging;
using Engine.Rendering;

namespace Engine.Raylib.Rendering;

/// <summary>
/// The three fonts of the game, each from the content folder's fonts/ when present, else from a system font
/// (the icon font falls back to the text font, so missing icons show as "?").
/// </summary>
internal sealed class FontLibrary : IDisposable
{
    public const int BaseSize = 64;
    private static readonly string[] _systemTextFonts = ["/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf"];
    private static readonly string[] _systemBoldFonts = ["/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf", .. _systemTextFonts];

    private readonly FontAtlas _text;
    private readonly FontAtlas _bold;
    private readonly FontAtlas? _icons;

    public FontLibrary(string contentDirectory, IReadOnlyList<int> iconCodepoints, ILog log)
    {
        string fonts = Path.Combine(contentDirectory, "fonts");
        int[] textCodepoints = TextCharacterSet.Codepoints();
        _text = LoadFirst(Path.Combine(fonts, "Text.ttf"), _systemTextFonts, textCodepoints, log);
        _bold = LoadFirst(Path.Combine(fonts, "Bold.ttf"), _systemBoldFonts, textCodepoints, log);
        _icons = iconCodepoints.Count > 0 ? FontAtlas.Load(Path.Combine(fonts, "Icons.ttf"), BaseSize, [.. iconCodepoints]) : null;
        if (_icons is null) log.Info($"No icon font in {fonts} (Icons.ttf with icons.json): icons are drawn with the text font");
    }

    public FontAtlas this[FontStyle style] => style switch
    {
        FontStyle.Bold => _bold,
        FontStyle.Icons => _icons ?? _text,
        _ => _text,
    };

    private static FontAtlas LoadFirst(string preferred, string[] fallbacks, int[] codepoints, ILog log)
    {
        FontAtlas? atlas = FontAtlas.Load(preferred, BaseSize, codepoints);
        if (atlas is not null) return atlas;
        foreach (string fallback in fallbacks)
        {
            atlas = FontAtlas.Load(fallback, BaseSize, codepoints);
            if (atlas is null) continue;
            log.Info($"Font {preferred} not found: using {fallback}");
            return atlas;
        }
        log.Warning($"Font {preferred} not found and no system font either: using raylib's built-in font (no Cyrillic)");
        return FontAtlas.BuiltIn();
    }

    public void Dispose()
    {
        _text.Dispose();
        _bold.Dispose();
        _icons?.Dispose();
    }
}
