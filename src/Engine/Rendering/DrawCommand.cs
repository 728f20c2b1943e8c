using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// One primitive of a frame's draw list, in final screen pixels with opacity already applied to <see cref="Color"/>.
/// A plain struct so that a frame's list is built without allocating.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public Rect Rect;
    public Color32 Color;
    /// <summary>Corner radius in pixels for rectangles and shadows.</summary>
    public float Radius;
    /// <summary>Outline, ring or line width; shadow blur size.</summary>
    public float Thickness;
    /// <summary>Arc angles in degrees, 0 = up, clockwise.</summary>
    public float StartAngle;
    public float EndAngle;
    public TextureHandle Texture;
    /// <summary>The part of <see cref="Texture"/> to draw, in texture pixels.</summary>
    public Rect Source;
    /// <summary>The characters of a text run, cut from a string or from a label's reusable buffer.</summary>
    public ReadOnlyMemory<char> Text;
    public float FontSize;
    public FontStyle Font;
}
