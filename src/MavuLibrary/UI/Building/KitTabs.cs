/*
 * Builds a strip of equal-width tab buttons above a stack of pages, one page per caption. Each
 * button's node carries a SwitchableTabItem, which is the source for two followers beside it: one
 * recolours the button's image, the other is tied to the page. The group on the root receives the
 * tabs in caption order, and the caller gets the pages in that same order to fill.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace MavuLibrary.UI;

/// <summary>Builds a row of tabs, each showing its page while selected; the first tab is selected whenever the row is shown.</summary>
public static class KitTabs
{
    /// <summary>A row of tabs across the top of <paramref name="parent"/>; returns the pages, one per caption key.</summary>
    public static IReadOnlyList<Node> TabbedPages(Node parent, string name, params string[] captionKeys)
    {
        Node root = parent.CreateChild(name);
        root.RectTransform.Stretch();
        Node row = root.CreateChild("Tabs");
        row.RectTransform.AnchorMin = Vector2.Zero;
        row.RectTransform.AnchorMax = new Vector2(1, 0);
        row.RectTransform.Pivot = new Vector2(0.5f, 0);
        row.RectTransform.SizeDelta = new Vector2(0, ThemeSpacing.TabHeight);

        List<Node> pages = [];
        SwitchableTabItem[] tabs = new SwitchableTabItem[captionKeys.Length];
        // Tabs are placed by anchors, so their widths follow the row: with four captions share is
        // 0.25 and tab 1 spans 0.25 to 0.5.
        float share = 1f / captionKeys.Length;
        for (int i = 0; i < captionKeys.Length; i++)
        {
            Button button = KitControls.Button(row, "Tab" + i, captionKeys[i], ThemeColors.TabOff, ThemeFonts.Small);
            RectTransform rect = button.RectTransform;
            rect.AnchorMin = new Vector2(share * i, 0);
            rect.AnchorMax = new Vector2(share * (i + 1), 1);
            // The anchors already set the width, so this negative size only trims it, leaving a
            // gap between neighbours.
            rect.SizeDelta = new Vector2(-ThemeSpacing.Tight, 0);
            rect.AnchoredPosition = Vector2.Zero;
            SwitchableTabItem tab = button.Node.AddComponent<SwitchableTabItem>();
            tab.Construct(button);
            tabs[i] = tab;

            GraphicColorSwitch colour = button.Node.AddComponent<GraphicColorSwitch>();
            colour.Source = tab;
            colour.Graphic = button.GetComponent<Image>();

            Node page = root.CreateChild("Page" + i);
            // The second inset is the top one; it keeps the page clear of the tab row.
            page.RectTransform.Stretch(0, ThemeSpacing.TabHeight + ThemeSpacing.Small, 0, 0);
            EntityActivitySwitch shows = button.Node.AddComponent<EntityActivitySwitch>();
            shows.Source = tab;
            shows.Entitie = page;
            pages.Add(page);
        }
        // Runs after the loop, once each slot of the array holds its tab.
        root.AddComponent<SwitchableTabs>().Construct(tabs);
        return pages;
    }
}
