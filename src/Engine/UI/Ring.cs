using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>A progress ring inscribed in the rectangle: a track and an arc from the top, clockwise.</summary>
public sealed class Ring : Graphic
{
    private float _progress;

    public Ring() => RaycastTarget = false;

    /// <summary>0..1 of the full circle.</summary>
    public float Progress
    {
        get => _progress;
        set => _progress = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Ring width in canvas units.</summary>
    public float Thickness { get; set; } = 12;

    public Color32 TrackColor { get; set; } = Color32.Transparent;

    public override void Draw(DrawList list, float opacity)
    {
        Rect rect = ScreenRect;
        float thickness = Thickness * RectTransform.ScreenScale;
        if (TrackColor.A > 0) list.Arc(rect, 0, 360, TrackColor.WithOpacity(opacity), thickness);
        Color32 color = Color.WithOpacity(opacity);
        if (_progress > 0 && color.A > 0) list.Arc(rect, 0, 360 * _progress, color, thickness);
    }
}
