using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib.Rendering;

/// <summary>Paints the untextured draw commands: rectangles, outlines, arcs and lines.</summary>
internal static class ShapePainter
{
    /// <summary>Let raylib pick the number of corner or arc segments from the radius.</summary>
    private const int AutomaticSegments = 0;
    /// <summary>Raylib measures angles from the +x axis; ours start at the top.</summary>
    private const float RaylibAngleOffset = -90f;

    public static void Rectangle(in DrawCommand command)
    {
        Color color = command.Color.ToRaylib();
        if (command.Radius <= 0) DrawRectangleRec(command.Rect.ToRaylib(), color);
        else DrawRectangleRounded(command.Rect.ToRaylib(), Roundness(command.Rect, command.Radius), AutomaticSegments, color);
    }

    /// <summary>An outline that stays inside the rectangle (raylib draws rounded outlines around the outside).</summary>
    public static void Outline(in DrawCommand command)
    {
        Color color = command.Color.ToRaylib();
        float thickness = command.Thickness;
        if (thickness <= 0) return;
        if (command.Radius <= 0)
        {
            DrawRectangleLinesEx(command.Rect.ToRaylib(), thickness, color);
            return;
        }
        Rect inner = Inset(command.Rect, thickness);
        DrawRectangleRoundedLinesEx(inner.ToRaylib(), Roundness(inner, command.Radius - thickness), AutomaticSegments, thickness, color);
    }

    /// <summary>A pie, or a ring when the command has a thickness, of the circle inscribed in its rectangle.</summary>
    public static void Arc(in DrawCommand command)
    {
        Vector2 center = command.Rect.Center;
        float outer = MathF.Min(command.Rect.Width, command.Rect.Height) * 0.5f;
        float start = command.StartAngle + RaylibAngleOffset;
        float end = command.EndAngle + RaylibAngleOffset;
        Color color = command.Color.ToRaylib();
        if (command.Thickness > 0)
            DrawRing(center, MathF.Max(outer - command.Thickness, 0), outer, start, end, AutomaticSegments, color);
        else
            DrawCircleSector(center, outer, start, end, AutomaticSegments, color);
    }

    public static void Line(in DrawCommand command)
    {
        var from = new Vector2(command.Rect.Left, command.Rect.Top);
        var to = new Vector2(command.Rect.Right, command.Rect.Bottom);
        DrawLineEx(from, to, MathF.Max(command.Thickness, 1), command.Color.ToRaylib());
    }

    /// <summary>Raylib's roundness: the corner radius as a share of half the shorter side.</summary>
    private static float Roundness(Rect rect, float radius)
    {
        float shorter = MathF.Min(rect.Width, rect.Height);
        return shorter <= 0 || radius <= 0 ? 0 : MathF.Min(2 * radius / shorter, 1);
    }

    private static Rect Inset(Rect rect, float by) =>
        new(rect.X + by, rect.Y + by, MathF.Max(rect.Width - 2 * by, 0), MathF.Max(rect.Height - 2 * by, 0));
}
