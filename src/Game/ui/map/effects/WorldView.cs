using System.Numerics;
using Engine.World;

namespace Game.UI;

/// <summary>The world rectangle a camera shows, grown by a margin: effects skip what lies outside it.</summary>
public readonly record struct WorldView(float Left, float Bottom, float Right, float Top)
{
    public static WorldView Of(Camera2D camera, float margin)
    {
        Vector2 min = camera.ScreenToWorld(new Vector2(0, camera.Host.Screen.Height));
        Vector2 max = camera.ScreenToWorld(new Vector2(camera.Host.Screen.Width, 0));
        return new WorldView(min.X - margin, min.Y - margin, max.X + margin, max.Y + margin);
    }

    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;
}
