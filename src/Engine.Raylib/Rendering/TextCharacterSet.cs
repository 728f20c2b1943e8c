namespace Engine.Raylib.Rendering;

/// <summary>The characters baked into the text fonts: Latin, Cyrillic and the punctuation the game's texts use.</summary>
internal static class TextCharacterSet
{
    private static readonly (int First, int Last)[] _ranges =
    [
        (0x20, 0x7E),   // Basic Latin
        (0xA0, 0xFF),   // Latin-1: « » × and accented letters
        (0x400, 0x45F), // Cyrillic, with Ё and ё
    ];

    private static readonly int[] _punctuation =
    [
        0x2013, 0x2014, // – —
        0x2018, 0x2019, 0x201C, 0x201D, 0x201E, // ‘ ’ “ ” „
        0x2022, 0x2026, // • …
        0x20AC, 0x20BD, // € ₽
        0x2116, 0x2212, // № −
        0x2191, 0x2193, // ↑ ↓
        0x2713, // ✓
    ];

    public static int[] Codepoints()
    {
        var codepoints = new List<int>();
        foreach ((int first, int last) in _ranges)
        {
            for (int codepoint = first; codepoint <= last; codepoint++) codepoints.Add(codepoint);
        }
        codepoints.AddRange(_punctuation);
        return [.. codepoints];
    }
}
