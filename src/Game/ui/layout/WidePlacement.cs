using System.Numerics;
using Engine;

namespace Game.UI;

/// <summary>
/// Moves a bar to another corner in a wide window (the bottom buttons to the bottom right, clear of the map's
/// column) and back to its phone place in a narrow one. Re-placed whenever the window changes shape.
/// </summary>
public sealed class WidePlacement : Component
{
    private Vector2 _wideAnchor;
    private Vector2 _widePosition;
    private (Vector2 Min, Vector2 Max, Vector2 Pivot, Vector2 Position)? _narrow;
    private Vector2 _placedFor;

    /// <param name="wideAnchor">The corner (anchor and pivot) in a wide window.</param>
    /// <param name="widePosition">The offset from that corner.</param>
    public void Construct(Vector2 wideAnchor, Vector2 widePosition)
    {
        _wideAnchor = wideAnchor;
        _widePosition = widePosition;
    }

    protected override void LateUpdate()
    {
        RectTransform rect = RectTransform;
        _narrow ??= (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition);
        Vector2 area = Node.Parent?.RectTransform.Size ?? Host.Screen.Size;
        if (area == _placedFor) return;
        _placedFor = area;
        if (ScreenShape.IsWide(area))
        {
            rect.AnchorMin = _wideAnchor;
            rect.AnchorMax = _wideAnchor;
            rect.Pivot = _wideAnchor;
            rect.AnchoredPosition = _widePosition;
            return;
        }
        (Vector2 min, Vector2 max, Vector2 pivot, Vector2 position) = _narrow.Value;
        rect.AnchorMin = min;
        rect.AnchorMax = max;
        rect.Pivot = pivot;
        rect.AnchoredPosition = position;
    }
}
