using Engine;
using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>Builds scrolling lists that move with the wheel and by dragging (with a glide), keeping only visible rows.</summary>
public static class KitLists
{
    /// <summary>A clipped list area filling its parent; rows stack from the top with the theme's spacing.</summary>
    public static ScrollParts ScrollList(Node parent, string name)
    {
        Image viewportImage = KitControls.Panel(parent, name, ThemeColors.PanelInset, ThemeRadii.Medium, shadow: false);
        Node viewport = viewportImage.Node;
        viewport.RectTransform.Stretch();
        viewport.AddComponent<Mask>();
        ScrollView view = viewport.AddComponent<ScrollView>();

        Node content = viewport.CreateChild("Content");
        RectTransform rect = content.RectTransform;
        rect.AnchorMin = new System.Numerics.Vector2(0, 0);
        rect.AnchorMax = new System.Numerics.Vector2(1, 0);
        rect.Pivot = new System.Numerics.Vector2(0.5f, 0);
        rect.SizeDelta = new System.Numerics.Vector2(0, 0);
        VerticalLayout layout = content.AddComponent<VerticalLayout>();
        layout.Spacing = ThemeSpacing.Small;
        layout.Padding = Padding.All(ThemeSpacing.Small);
        layout.FitContentHeight = true;
        view.Content = rect;

        VerticalLayoutGroupDisplay display = content.AddComponent<VerticalLayoutGroupDisplay>();
        display.Construct(view, viewport.RectTransform);
        return new ScrollParts(viewport, view, content, layout, display);
    }

    /// <summary>
    /// A list row of the theme's height: a <typeparamref name="TRow"/> on the row node and a rounded card as its
    /// visible part (<see cref="LayoutItem.Main"/>), registered with the list.
    /// </summary>
    public static TRow Row<TRow>(ScrollParts list, string name, float height = ThemeSpacing.RowHeight) where TRow : LayoutItem, new()
    {
        Node row = list.Content.CreateChild(name);
        row.RectTransform.SizeDelta = new System.Numerics.Vector2(0, height);
        Image card = KitControls.Panel(row, "Card", ThemeColors.Panel, ThemeRadii.Medium, shadow: false);
        card.RectTransform.Stretch();
        TRow item = row.AddComponent<TRow>();
        item.Main = card.Node;
        list.Display.Add(item);
        return item;
    }
}
