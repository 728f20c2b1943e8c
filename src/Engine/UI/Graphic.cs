using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Something an interface node draws into its rectangle; a raycast target can be hit by the pointer.</summary>
public abstract class Graphic : Component
{
    public Color32 Color { get; set; } = Color32.White;

    /// <summary>The colour's alpha as 0..1.</summary>
    public float Alpha
    {
        get => Color.A / 255f;
        set => Color = Color.WithAlpha((byte)Math.Clamp(MathF.Round(value * 255f), 0, 255));
    }

    /// <summary>Whether the pointer stops at this graphic (and counts as over the interface).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Where the last layout put the node, in screen pixels.</summary>
    public Rect ScreenRect => RectTransform.ScreenRect;

    /// <summary>Adds this graphic's commands; <paramref name="opacity"/> is what the canvas groups above leave of it.</summary>
    public abstract void Draw(DrawList list, float opacity);
}
