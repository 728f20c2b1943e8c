using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.World;

/// <summary>A flat shape in the world: a (rounded) rectangle or a circle, with an optional outline. Lengths are world units.</summary>
public sealed class WorldShape : WorldRenderer
{
    public WorldShapeKind Kind { get; set; }

    public float CornerRadius { get; set; }

    public Color32 OutlineColor { get; set; } = Color32.Transparent;

    public float OutlineWidth { get; set; }

    public override void Draw(DrawList list, Camera2D camera)
    {
        Rect rect = ScreenRect(camera);
        float ppu = camera.PixelsPerUnit;
        bool outlined = OutlineColor.A > 0 && OutlineWidth > 0;
        if (Kind == WorldShapeKind.Circle)
        {
            if (Color.A > 0) list.Arc(rect, 0, 360, Color);
            if (outlined) list.Arc(rect, 0, 360, OutlineColor, OutlineWidth * ppu);
            return;
        }
        if (Color.A > 0) list.Rectangle(rect, Color, CornerRadius * ppu);
        if (outlined) list.RectangleOutline(rect, OutlineColor, OutlineWidth * ppu, CornerRadius * ppu);
    }
}
