using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.World;

/// <summary>Something drawn in the world through the main camera, before the interface; higher <see cref="SortingOrder"/> draws on top. The node's rotation is not drawn.</summary>
public abstract class WorldRenderer : Component
{
    public int SortingOrder { get; set; }

    public Color32 Color { get; set; } = Color32.White;

    /// <summary>Width and height in world units, before the node's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The screen rectangle of <see cref="Size"/> centred on the node, through <paramref name="camera"/>.</summary>
    public Rect ScreenRect(Camera2D camera)
    {
        Vector2 size = Size * Vector2.Abs(Transform.LossyScale) * camera.PixelsPerUnit;
        Vector2 centre = camera.WorldToScreen(Transform.Position);
        return new Rect(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
    }

    /// <summary>
    /// The screen rectangle that holds everything <see cref="Draw"/> paints; the frame skips a renderer whose bounds
    /// miss the screen. A renderer that paints outside <see cref="ScreenRect"/> (a road, a text, smoke) widens it.
    /// </summary>
    public virtual Rect ScreenBounds(Camera2D camera) => ScreenRect(camera);

    public abstract void Draw(DrawList list, Camera2D camera);
}
