/*
 * Draws a node's rectangle in up to three layers, back to front: shadow, body, outline. Draw turns
 * canvas units into screen pixels and applies shade and opacity, then DrawBody picks a pie, a
 * sprite or a plain rectangle. The fill amount affects the body alone; shadow and outline keep the
 * full rectangle.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A flat (optionally rounded) panel or a sprite, with an optional soft shadow and outline, and a fill for bars and pies.
/// Sizes (radius, outline, shadow) are canvas units.
/// </summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    public TextureHandle Texture { get; set; }

    /// <summary>The part of the texture to draw; empty means all of it.</summary>
    public Rect SourceRect { get; set; }

    public float CornerRadius { get; set; }

    public Color32 ShadowColor { get; set; } = Color32.Transparent;

    public Vector2 ShadowOffset { get; set; } = new(0, 6);

    public float ShadowBlur { get; set; } = 16;

    public Color32 OutlineColor { get; set; } = Color32.Transparent;

    public float OutlineWidth { get; set; }

    public ImageFillMethod FillMethod { get; set; }

    public FillOrigin FillOrigin { get; set; }

    public float FillAmount
    {
        get => _fillAmount;
        // Clamping keeps the cut body inside its rectangle and the pie's sweep within 360 degrees.
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Lightens (above 0, toward white) or darkens (below 0, toward black) the body when drawn: a button's hover and press.</summary>
    public float Shade { get; set; }

    public override void Draw(DrawList list, float opacity)
    {
        Rect rect = ScreenRect;
        float scale = RectTransform.ScreenScale;
        float radius = CornerRadius * scale;
        if (ShadowColor.A > 0)
        {
            Rect shadow = new(rect.X + ShadowOffset.X * scale, rect.Y + ShadowOffset.Y * scale, rect.Width, rect.Height);
            list.Shadow(shadow, ShadowColor.WithOpacity(opacity), ShadowBlur * scale, radius);
        }
        // Shading keeps the alpha, so opacity alone fades the body. An invisible body is skipped,
        // yet the outline below can still be drawn.
        Color32 color = Shaded(Color).WithOpacity(opacity);
        if (color.A > 0) DrawBody(list, rect, color, radius);
        if (OutlineColor.A > 0 && OutlineWidth > 0)
        {
            list.RectangleOutline(rect, OutlineColor.WithOpacity(opacity), OutlineWidth * scale, radius);
        }
    }

    private Color32 Shaded(Color32 color)
    {
        if (Shade == 0) return color;
        Color32 toward = Shade > 0 ? Color32.White : Color32.Black;
        // The goal colour takes the same alpha, so only red, green and blue move: a Shade of -0.14
        // brings white from 255 to about 219.
        return Color32.Lerp(color, toward.WithAlpha(color.A), Math.Abs(Shade));
    }

    private void DrawBody(DrawList list, Rect rect, Color32 color, float radius)
    {
        if (FillMethod == ImageFillMethod.Radial360)
        {
            if (_fillAmount <= 0) return;
            // A fill of 0.25 sweeps 90 degrees: 0 to 90 from Start, 270 to 360 from End.
            float sweep = 360f * _fillAmount;
            if (FillOrigin == FillOrigin.Start) list.Arc(rect, 0, sweep, color);
            else list.Arc(rect, 360f - sweep, 360f, color);
            return;
        }
        (Rect shown, Rect source) = Cut(rect);
        if (shown.Width <= 0 || shown.Height <= 0) return;
        // A sprite is drawn without the corner radius; only the plain rectangle is rounded.
        if (Texture.IsValid) list.Sprite(shown, Texture, source, color);
        else list.Rectangle(shown, color, radius);
    }

    /// <summary>
    /// Trims the drawn rectangle and the texture region by the same fraction, so a partly filled
    /// sprite is cropped, not squeezed. With fill 0.25 from the right, a rectangle at X 100 and 200
    /// wide becomes X 250 and 50 wide, and a source 64 wide from 0 shows 48 to 64.
    /// </summary>
    private (Rect Shown, Rect Source) Cut(Rect rect)
    {
        Rect source = SourceRect.Width > 0 && SourceRect.Height > 0 ? SourceRect : new Rect(0, 0, Texture.Width, Texture.Height);
        float fill = _fillAmount;
        bool fromEnd = FillOrigin == FillOrigin.End;
        return FillMethod switch
        {
            ImageFillMethod.Horizontal => fromEnd
                ? (new Rect(rect.Right - rect.Width * fill, rect.Y, rect.Width * fill, rect.Height),
                    new Rect(source.Right - source.Width * fill, source.Y, source.Width * fill, source.Height))
                : (rect with { Width = rect.Width * fill }, source with { Width = source.Width * fill }),
            ImageFillMethod.Vertical => fromEnd
                ? (rect with { Height = rect.Height * fill }, source with { Height = source.Height * fill })
                : (new Rect(rect.X, rect.Bottom - rect.Height * fill, rect.Width, rect.Height * fill),
                    new Rect(source.X, source.Bottom - source.Height * fill, source.Width, source.Height * fill)),
            _ => (rect, source),
        };
    }
}
