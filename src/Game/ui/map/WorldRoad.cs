using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.World;

namespace Game.UI;

/// <summary>A straight stretch of road or rail between two world points, <see cref="Width"/> world units wide.</summary>
public sealed class WorldRoad : WorldRenderer
{
    public Vector2 From { get; set; }

    public Vector2 To { get; set; }

    public float Width { get; set; } = 0.3f;

    public override void Draw(DrawList list, Camera2D camera)
    {
        if (Color.A == 0) return;
        Vector2 from = camera.WorldToScreen(From);
        Vector2 to = camera.WorldToScreen(To);
        list.Line(from.X, from.Y, to.X, to.Y, Width * camera.PixelsPerUnit, Color);
    }
}
