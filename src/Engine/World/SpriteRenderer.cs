using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.World;

/// <summary>A texture (or a cut of one) drawn over the node's world size, tinted by its colour.</summary>
public sealed class SpriteRenderer : WorldRenderer
{
    public TextureHandle Texture { get; set; }

    /// <summary>The part of the texture to draw; empty means all of it.</summary>
    public Rect SourceRect { get; set; }

    public override void Draw(DrawList list, Camera2D camera)
    {
        if (!Texture.IsValid || Color.A == 0) return;
        Rect source = SourceRect.Width > 0 ? SourceRect : new Rect(0, 0, Texture.Width, Texture.Height);
        list.Sprite(ScreenRect(camera), Texture, source, Color);
    }
}
