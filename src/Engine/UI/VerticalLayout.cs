using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Stacks the active children from the top, <see cref="Spacing"/> apart, inside <see cref="Padding"/>. Each child keeps its
/// height; with <see cref="ControlChildWidth"/> it gets the full inner width, else it is aligned by <see cref="ChildAlignment"/>.
/// With <see cref="FitContentHeight"/> the node's own height follows its content (for scroll contents).
/// </summary>
public sealed class VerticalLayout : Component, ILayoutGroup
{
    public float Spacing { get; set; }

    public Padding Padding { get; set; }

    public HorizontalAlignment ChildAlignment { get; set; } = HorizontalAlignment.Center;

    public bool ControlChildWidth { get; set; } = true;

    public bool FitContentHeight { get; set; }

    /// <summary>Padding plus the children's heights and the spacing between them, in canvas units.</summary>
    public float ContentHeight
    {
        get
        {
            float height = Padding.Top + Padding.Bottom;
            int count = 0;
            IReadOnlyList<Node> children = Node.Children;
            for (int i = 0; i < children.Count; i++)
            {
                if (!children[i].ActiveSelf) continue;
                height += HeightOf(children[i]);
                count++;
            }
            return count > 1 ? height + Spacing * (count - 1) : height;
        }
    }

    public void FitContent()
    {
        if (!FitContentHeight || !IsActiveAndEnabled) return;
        RectTransform rect = RectTransform;
        float parentHeight = Node.Parent?.RectTransform.Size.Y ?? Host.Screen.Height;
        rect.SizeDelta = new Vector2(rect.SizeDelta.X, ContentHeight - parentHeight * (rect.AnchorMax.Y - rect.AnchorMin.Y));
    }

    public void Arrange()
    {
        if (!IsActiveAndEnabled) return;
        float y = Padding.Top;
        float anchorX = ChildAlignment switch { HorizontalAlignment.Left => 0f, HorizontalAlignment.Right => 1f, _ => 0.5f };
        float offsetX = ChildAlignment switch
        {
            HorizontalAlignment.Left => Padding.Left,
            HorizontalAlignment.Right => -Padding.Right,
            _ => (Padding.Left - Padding.Right) / 2,
        };
        IReadOnlyList<Node> children = Node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Node child = children[i];
            if (!child.ActiveSelf) continue;
            float height = HeightOf(child);
            RectTransform rect = child.RectTransform;
            if (ControlChildWidth)
            {
                rect.AnchorMin = Vector2.Zero;
                rect.AnchorMax = new Vector2(1, 0);
                rect.Pivot = new Vector2(0.5f, 0);
                rect.SizeDelta = new Vector2(-(Padding.Left + Padding.Right), height);
                rect.AnchoredPosition = new Vector2((Padding.Left - Padding.Right) / 2, y);
            }
            else
            {
                rect.AnchorMin = new Vector2(anchorX, 0);
                rect.AnchorMax = new Vector2(anchorX, 0);
                rect.Pivot = new Vector2(anchorX, 0);
                rect.SizeDelta = new Vector2(rect.SizeDelta.X, height);
                rect.AnchoredPosition = new Vector2(offsetX, y);
            }
            y += height + Spacing;
        }
    }

    /// <summary>The height a child takes in the stack, in canvas units.</summary>
    public static float HeightOf(Node child)
    {
        if (child.GetComponent<VerticalLayout>() is { FitContentHeight: true } nested && nested.IsActiveAndEnabled) return nested.ContentHeight;
        RectTransform rect = child.RectTransform;
        return rect.AnchorMin.Y == rect.AnchorMax.Y ? rect.SizeDelta.Y : rect.Size.Y;
    }
}
