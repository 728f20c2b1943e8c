/*
 * Places the active children in two passes: the first sums their widths and gaps, the second sets
 * them side by side, starting half that total left of the centre.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.UI;

/// <summary>Lines up a row's active children from left to right, each at its own width, centred as a group.</summary>
public sealed class CalendarRow : Component, ILayoutGroup
{
    public float Spacing { get; set; }

    public void FitContent()
    {
    }

    public void Arrange()
    {
        IReadOnlyList<Node> children = Node.Children;
        float total = 0;
        int count = 0;
        for (int i = 0; i < children.Count; i++)
        {
            if (!children[i].ActiveSelf) continue;
            total += children[i].RectTransform.SizeDelta.X;
            count++;
        }
        if (count == 0) return;
        total += Spacing * (count - 1);
        // Widths 100 and 60 with Spacing 10 total 170, so the children start at -85 and 25, and
        // the last ends at 85.
        float x = -total / 2;
        for (int i = 0; i < children.Count; i++)
        {
            if (!children[i].ActiveSelf) continue;
            RectTransform rect = children[i].RectTransform;
            // Equal x anchors make SizeDelta.X the child's plain width, and the left pivot makes x
            // its left edge.
            rect.AnchorMin = new Vector2(0.5f, 0);
            rect.AnchorMax = new Vector2(0.5f, 1);
            rect.Pivot = new Vector2(0, 0.5f);
            rect.SizeDelta = new Vector2(rect.SizeDelta.X, 0);
            rect.AnchoredPosition = new Vector2(x, 0);
            x += rect.SizeDelta.X + Spacing;
        }
    }
}
