namespace Game.UI;

/// <summary>Parts several kinds of building share: a chimney with a pale band, a pitched roof, a stack of crates.</summary>
public static class BuildingParts
{
    public static void Chimney(BuildingPainter painter, float x, float bottom, float height, float width)
    {
        painter.Box(x - width / 2, bottom, width, height, MapPalette.Chimney, width * 0.15f);
        painter.Box(x - width / 2, bottom + height * 0.72f, width, height * 0.1f, MapPalette.ChimneyBand);
    }

    /// <summary>A roof as a low, wide slab over a wall.</summary>
    public static void Roof(BuildingPainter painter, float left, float bottom, float width, float height, Engine.Mathematics.Color32 color)
    {
        painter.Box(left - 0.04f, bottom, width + 0.08f, height, color, height * 0.35f);
    }

    /// <summary>Up to three crates beside a building, filling as the warehouse fills.</summary>
    public static void Crates(BuildingPainter painter, float x, float bottom, int count)
    {
        const float size = 0.17f;
        for (int i = 0; i < count; i++)
        {
            float left = x + (i == 2 ? size * 0.5f : i * (size + 0.02f));
            float y = bottom + (i == 2 ? size + 0.01f : 0);
            painter.Box(left, y, size, size, MapPalette.CrateEdge, 0.03f);
            painter.Box(left + 0.025f, y + 0.025f, size - 0.05f, size - 0.05f, MapPalette.Crate, 0.02f);
        }
    }
}
