using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.UI;

/// <summary>
/// Draws a building's parts in its own units (origin at the plot's centre, y up) onto the frame's draw list. A ghost
/// painter draws every part in the pale grey of a building not yet bought.
/// </summary>
public readonly struct BuildingPainter
{
    private readonly DrawList _list;
    private readonly Vector2 _centre;
    private readonly float _scale;
    private readonly bool _ghost;

    public BuildingPainter(DrawList list, Vector2 screenCentre, float pixelsPerUnit, bool ghost)
    {
        _list = list;
        _centre = screenCentre;
        _scale = pixelsPerUnit;
        _ghost = ghost;
    }

    /// <summary>A (rounded) box from its left and bottom edges.</summary>
    public void Box(float left, float bottom, float width, float height, Color32 color, float radius = 0)
    {
        Rect rect = new(_centre.X + left * _scale, _centre.Y - (bottom + height) * _scale, width * _scale, height * _scale);
        _list.Rectangle(rect, Paint(color), radius * _scale);
    }

    public void Disc(float x, float y, float radius, Color32 color) => Pie(x, y, radius, 0, 360, color);

    /// <summary>Part of a disc, from <paramref name="start"/> to <paramref name="end"/> degrees (0 = up, clockwise).</summary>
    public void Pie(float x, float y, float radius, float start, float end, Color32 color)
    {
        float size = 2 * radius * _scale;
        Rect rect = new(_centre.X + (x - radius) * _scale, _centre.Y - (y + radius) * _scale, size, size);
        _list.Arc(rect, start, end, Paint(color));
    }

    public void Ring(float x, float y, float radius, float thickness, Color32 color)
    {
        float size = 2 * radius * _scale;
        Rect rect = new(_centre.X + (x - radius) * _scale, _centre.Y - (y + radius) * _scale, size, size);
        _list.Arc(rect, 0, 360, Paint(color), thickness * _scale);
    }

    public void Line(float x1, float y1, float x2, float y2, float width, Color32 color) =>
        _list.Line(_centre.X + x1 * _scale, _centre.Y - y1 * _scale, _centre.X + x2 * _scale, _centre.Y - y2 * _scale, width * _scale, Paint(color));

    /// <summary>A row of <paramref name="count"/> small windows, lit or dark.</summary>
    public void Windows(float left, float bottom, float width, int count, float size, bool lit)
    {
        if (count <= 0) return;
        float gap = (width - count * size) / (count + 1);
        Color32 color = lit ? MapPalette.WindowLit : MapPalette.WindowDark;
        for (int i = 0; i < count; i++) Box(left + gap + i * (size + gap), bottom, size, size, color, size * 0.2f);
    }

    private Color32 Paint(Color32 color)
    {
        if (!_ghost) return color;
        int grey = (color.R * 3 + color.G * 6 + color.B) / 10;
        byte pale = (byte)(150 + grey * 80 / 255);
        return new Color32(pale, (byte)Math.Min(255, pale + 6), (byte)Math.Min(255, pale + 14), color.A);
    }
}
