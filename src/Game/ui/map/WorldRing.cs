using Engine.Mathematics;
using Engine.Rendering;
using Engine.World;

namespace Game.UI;

/// <summary>A ring in the world that closes clockwise from the top as its progress goes from 0 to 1, over a pale track.</summary>
public sealed class WorldRing : WorldRenderer
{
    private float _progress;

    /// <summary>0..1 of the ring drawn.</summary>
    public float Progress
    {
        get => _progress;
        set => _progress = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Width of the ring in world units.</summary>
    public float Thickness { get; set; } = 0.1f;

    public Color32 TrackColor { get; set; } = Color32.Transparent;

    public override void Draw(DrawList list, Camera2D camera)
    {
        Rect rect = ScreenRect(camera);
        float thickness = Thickness * camera.PixelsPerUnit;
        if (TrackColor.A > 0) list.Arc(rect, 0, 360, TrackColor, thickness);
        if (_progress > 0 && Color.A > 0) list.Arc(rect, 0, 360 * _progress, Color, thickness);
    }
}
