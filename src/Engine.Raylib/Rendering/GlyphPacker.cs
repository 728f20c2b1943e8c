namespace Engine.Raylib.Rendering;

/// <summary>
/// Places glyph bitmaps in the smallest power-of-two atlas that holds them: rows of glyphs, tallest first, each glyph
/// with <c>padding</c> empty pixels on every side (so a glyph drawn with its padding never samples a neighbour).
/// Raylib's own atlas gives every row the full font height and sizes the texture from a rough estimate, which left
/// more than half of the game's atlases empty.
/// </summary>
internal static class GlyphPacker
{
    private const int SmallestSide = 64;
    private const int LargestSide = 8192;

    /// <summary>The atlas size and each glyph's top-left (its bitmap, inside the padding), in the order given.</summary>
    public static (int Width, int Height, (int X, int Y)[] Positions) Pack(IReadOnlyList<(int Width, int Height)> glyphs, int padding)
    {
        int[] order = TallestFirst(glyphs);
        var positions = new (int X, int Y)[glyphs.Count];
        for (int side = SmallestSide; side <= LargestSide; side *= 2)
        {
            // a wide atlas first (width = 2 × height), then a square one
            if (TryPack(glyphs, order, padding, side, side / 2, positions)) return (side, side / 2, positions);
            if (TryPack(glyphs, order, padding, side, side, positions)) return (side, side, positions);
        }
        throw new InvalidOperationException($"{glyphs.Count} glyphs do not fit an atlas of {LargestSide}x{LargestSide}");
    }

    private static int[] TallestFirst(IReadOnlyList<(int Width, int Height)> glyphs)
    {
        int[] order = new int[glyphs.Count];
        for (int i = 0; i < order.Length; i++) order[i] = i;
        // equal heights in the order given, so the same glyphs always give the same atlas
        Array.Sort(order, (a, b) => glyphs[a].Height != glyphs[b].Height ? glyphs[b].Height.CompareTo(glyphs[a].Height) : a.CompareTo(b));
        return order;
    }

    private static bool TryPack(IReadOnlyList<(int Width, int Height)> glyphs, int[] order, int padding, int width, int height, (int X, int Y)[] positions)
    {
        int x = 0, rowTop = 0, rowHeight = 0;
        foreach (int index in order)
        {
            (int glyphWidth, int glyphHeight) = glyphs[index];
            int cellWidth = glyphWidth + 2 * padding;
            int cellHeight = glyphHeight + 2 * padding;
            if (cellWidth > width) return false;
            if (x + cellWidth > width)
            {
                rowTop += rowHeight;
                x = 0;
                rowHeight = 0;
            }
            if (rowTop + cellHeight > height) return false;
            positions[index] = (x + padding, rowTop + padding);
            x += cellWidth;
            rowHeight = Math.Max(rowHeight, cellHeight);
        }
        return true;
    }
}
