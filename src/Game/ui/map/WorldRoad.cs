/*
 * Converts both world ends to screen pixels on each call, so the stretch follows camera movement
 * and zoom. ScreenBounds and Draw scale Width alike and must stay in step.
 */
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

    public override Rect ScreenBounds(Camera2D camera)
    {
        Vector2 from = camera.WorldToScreen(From);
        Vector2 to = camera.WorldToScreen(To);
        float half = Width * camera.PixelsPerUnit * 0.5f;
        // Componentwise minimum and maximum make the order of the ends irrelevant. Padding by half
        // the width (15 pixels for 0.3 at 100 pixels per unit) covers the stroke's thickness.
        Vector2 min = Vector2.Min(from, to) - new Vector2(half);
        Vector2 max = Vector2.Max(from, to) + new Vector2(half);
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    public override void Draw(DrawList list, Camera2D camera)
    {
        if (Color.A == 0) return;
        Vector2 from = camera.WorldToScreen(From);
        Vector2 to = camera.WorldToScreen(To);
        list.Line(from.X, from.Y, to.X, to.Y, Width * camera.PixelsPerUnit, Color);
    }
}
