using Engine.Mathematics;
using Raylib_cs;

namespace Engine.Raylib.Rendering;

/// <summary>Our colour and rectangle types as raylib takes them.</summary>
internal static class RaylibConversions
{
    public static Color ToRaylib(this Color32 color) => new(color.R, color.G, color.B, color.A);

    public static Rectangle ToRaylib(this Rect rect) => new(rect.X, rect.Y, rect.Width, rect.Height);
}
