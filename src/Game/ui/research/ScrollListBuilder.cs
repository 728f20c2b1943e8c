using System.Numerics;
using Engine;
using Engine.UI;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>A clipped scroll area whose content stacks rows from the top and shows only the rows near the view.</summary>
public static class ScrollListBuilder
{
    /// <summary>The list fills <paramref name="parent"/> below <paramref name="top"/>; rows go under <see cref="ScrollList.Content"/>.</summary>
    public static ScrollList Build(Node parent, float top)
    {
        Node viewport = parent.CreateChild("List");
        viewport.RectTransform.Stretch(0, top, 0, 0);
        viewport.AddComponent<Mask>();
        Image touchArea = viewport.AddComponent<Image>();
        touchArea.Color = ThemeColors.PanelInset;
        touchArea.CornerRadius = ThemeRadii.Medium;
        ScrollView scroll = viewport.AddComponent<ScrollView>();

        Node content = viewport.CreateChild("Content");
        RectTransform rect = content.RectTransform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(1, 0);
        rect.Pivot = new Vector2(0.5f, 0);
        rect.SizeDelta = Vector2.Zero;
        VerticalLayout layout = content.AddComponent<VerticalLayout>();
        layout.Spacing = ThemeSpacing.Small;
        layout.Padding = Padding.All(ThemeSpacing.Small);
        layout.FitContentHeight = true;
        scroll.Content = rect;
        VerticalLayoutGroupDisplay display = content.AddComponent<VerticalLayoutGroupDisplay>();
        display.Construct(scroll, viewport.RectTransform);
        return new ScrollList(scroll, content, display);
    }
}

/// <summary>What <see cref="ScrollListBuilder"/> made.</summary>
public sealed record ScrollList(ScrollView Scroll, Node Content, VerticalLayoutGroupDisplay Display);
