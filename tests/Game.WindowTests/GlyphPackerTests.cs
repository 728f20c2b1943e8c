/*
 * Packs glyph sizes drawn from a random generator and checks the atlas size and the layout, not
 * the order of placing. Each glyph grows by the padding into a cell, and the cells must lie inside
 * the atlas without overlapping. The glyph count is the seed, so a set gives the same sizes on
 * each run.
 */
using Engine.Raylib.Rendering;

namespace Game.WindowTests;

public sealed class GlyphPackerTests
{
    private const int _padding = 4;

    /// <summary>
    /// Glyphs have to be packed by their own sizes: 1024x512 holds only 15 x 7 = 105 full cells of
    /// 60 + 2 * 4 = 68, not 303.
    /// </summary>
    public static TheoryData<int, int, int, int> Sets => new()
    {
        // glyph count, largest glyph side, atlas width, atlas height
        { 1, 20, 64, 32 },
        { 303, 60, 1024, 512 },
        { 40, 200, 1024, 1024 },
    };

    [Theory]
    [MemberData(nameof(Sets))]
    public void Every_glyph_gets_its_own_padded_cell_inside_the_smallest_atlas_that_holds_them(int count, int largest, int width, int height)
    {
        Random random = new(count);
        var glyphs = new (int Width, int Height)[count];
        // Next leaves out its upper bound, hence the + 1. A width of 0 can occur and still takes a
        // cell 8 wide.
        for (int i = 0; i < count; i++) glyphs[i] = (random.Next(0, largest + 1), random.Next(1, largest + 1));
        glyphs[0] = (largest, largest);

        (int atlasWidth, int atlasHeight, (int X, int Y)[] positions) = GlyphPacker.Pack(glyphs, _padding);

        Assert.Equal((width, height), (atlasWidth, atlasHeight));
        var cells = new (int Left, int Top, int Right, int Bottom)[count];
        for (int i = 0; i < count; i++)
        {
            cells[i] = (positions[i].X - _padding, positions[i].Y - _padding, positions[i].X + glyphs[i].Width + _padding, positions[i].Y + glyphs[i].Height + _padding);
            Assert.True(cells[i].Left >= 0 && cells[i].Top >= 0 && cells[i].Right <= atlasWidth && cells[i].Bottom <= atlasHeight, $"glyph {i} leaves the atlas: {cells[i]}");
        }
        for (int i = 0; i < count; i++)
        {
            for (int j = i + 1; j < count; j++)
            {
                // Cells that only share an edge count as apart.
                bool apart = cells[i].Right <= cells[j].Left || cells[j].Right <= cells[i].Left || cells[i].Bottom <= cells[j].Top || cells[j].Bottom <= cells[i].Top;
                Assert.True(apart, $"glyphs {i} and {j} overlap: {cells[i]} and {cells[j]}");
            }
        }
    }
}
