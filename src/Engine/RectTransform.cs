using System.Numerics;
using Engine.Mathematics;

namespace Engine;

/// <summary>
/// An interface rectangle inside its parent's rectangle, in canvas units with y growing DOWN:
/// anchor (0,0) is the parent's top-left corner and (1,1) its bottom-right; a positive anchored y moves the node down.
/// The anchors pick a region of the parent; <see cref="SizeDelta"/> is added to that region's size;
/// <see cref="AnchoredPosition"/> places the <see cref="Pivot"/> relative to the anchor point under the pivot;
/// <see cref="LocalScale"/> scales the rectangle and its children around the pivot.
/// </summary>
public sealed class RectTransform
{
    private readonly Node _node;

    internal RectTransform(Node node) => _node = node;

    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchoredPosition { get; set; }

    public Vector2 SizeDelta { get; set; } = new(100, 100);

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Where the last layout put the rectangle on screen, in pixels, scale included.</summary>
    public Rect ScreenRect { get; internal set; }

    /// <summary>Screen pixels per canvas unit for this node's content, vertically (canvas scale times the scales above and its own).</summary>
    public float ScreenScale => ScreenScaleXY.Y;

    /// <summary>Screen pixels per canvas unit on each axis.</summary>
    public Vector2 ScreenScaleXY { get; private set; } = Vector2.One;

    public Node Node => _node;

    /// <summary>The frame of the last layout that placed this rectangle; 0 before the first.</summary>
    public int LayoutFrame { get; internal set; }

    /// <summary>The rectangle's size in canvas units, worked out now from the parents (own scale not applied).</summary>
    public Vector2 Size
    {
        get
        {
            if (_node.GetComponent<UI.Canvas>() is { IsRootCanvas: true } canvas) return canvas.CanvasSize;
            return ParentSize() * (AnchorMax - AnchorMin) + SizeDelta;
        }
    }

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>Anchors both corners (and the pivot) at one point of the parent, with a fixed size.</summary>
    public void SetAnchor(Vector2 anchorAndPivot, Vector2 size, Vector2 position = default)
    {
        AnchorMin = anchorAndPivot;
        AnchorMax = anchorAndPivot;
        Pivot = anchorAndPivot;
        SizeDelta = size;
        AnchoredPosition = position;
    }

    /// <summary>Fills the parent, inset by the given margins in canvas units.</summary>
    public void Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        SizeDelta = new Vector2(-(left + right), -(top + bottom));
        AnchoredPosition = new Vector2((left - right) * 0.5f, (top - bottom) * 0.5f);
    }

    /// <summary>Sets the size without moving the anchors (the size delta for fixed anchors).</summary>
    public void SetSize(float width, float height)
    {
        Vector2 parent = ParentSize();
        SizeDelta = new Vector2(width, height) - parent * (AnchorMax - AnchorMin);
    }

    /// <summary>Places this rectangle from its parent's screen rectangle; used by the layout pass.</summary>
    internal void Place(Rect parentRect, Vector2 parentScale, int frame)
    {
        Vector2 anchorMin = parentRect.Position + parentRect.Size * AnchorMin;
        Vector2 anchorSize = parentRect.Size * (AnchorMax - AnchorMin);
        Vector2 size = anchorSize + SizeDelta * parentScale;
        Vector2 pivotPoint = anchorMin + anchorSize * Pivot + AnchoredPosition * parentScale;
        Vector2 scaled = size * LocalScale;
        Vector2 topLeft = pivotPoint - scaled * Pivot;
        ScreenRect = new Rect(topLeft.X, topLeft.Y, scaled.X, scaled.Y);
        ScreenScaleXY = parentScale * LocalScale;
        LayoutFrame = frame;
    }

    internal void PlaceAsCanvas(Rect screen, float scale, int frame)
    {
        ScreenRect = screen;
        ScreenScaleXY = new Vector2(scale * LocalScale.X, scale * LocalScale.Y);
        LayoutFrame = frame;
    }

    private Vector2 ParentSize() => _node.Parent is null ? _node.Host.Screen.Size : _node.Parent.RectTransform.Size;
}
