/*
 * Assembles the factory window: a tab row at the top of the content, with four pages stacked in
 * the space below it. Build makes each tab together with the page it shows, then lets the
 * production and warehouse builders fill the first two pages and puts a picture on the other two.
 * Finally it hands the parts to a CraftResourceWindow on the window's root, which fills them each
 * time a factory is opened.
 */
using System.Numerics;
using Engine;
using Engine.Mathematics;
using Engine.UI;
using Game.Platform;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>The factory window: a centred pop-up with the resource's name, a row of four tabs and their pages.</summary>
public static class FactoryWindowBuilder
{
    public const float TabGap = ThemeSpacing.Tight;
    private static readonly Vector2 _panelSize = new(1010, 1800);
    /// <summary>
    /// Captions, node names and pages are matched by index, so both arrays need the same length and
    /// order: index 0 is production, 1 warehouse, 2 automation and 3 knowledge.
    /// </summary>
    private static readonly string[] _tabKeys = ["ui.production", "ui.warehouse", "ui.automation", "ui.knowledge"];
    private static readonly string[] _tabNames = ["Production", "Warehouse", "Automation", "Knowledge"];

    public static FactoryWindowParts Build(Node parent, IconGlyphs icons, int recipeLines, GameInfo gameInfo)
    {
        WindowParts window = KitWindows.Centered(parent, "FactoryWindow", _panelSize, null);
        // The window is created without a title key because the title changes with the factory:
        // CraftResourceWindow.Open sets the resource's name on this text. The lookup depends on
        // the header's node path, and a renamed node would fail here.
        LocalizationTmp name = window.Panel.Find("Header/Title")!.GetComponent<LocalizationTmp>()!;
        // The veil already sets the window off the map; a soft shadow under a panel this large costs a software renderer dearly.
        window.Panel.GetComponent<Image>()!.ShadowColor = ThemeColors.Transparent;
        Node content = window.Content;

        Node tabRow = content.CreateChild("Tabs");
        // With both vertical anchors at 0 the row hangs from the top edge, since y grows
        // downwards, and its height comes from SizeDelta alone.
        tabRow.RectTransform.AnchorMin = Vector2.Zero;
        tabRow.RectTransform.AnchorMax = new Vector2(1, 0);
        tabRow.RectTransform.Pivot = Vector2.Zero;
        tabRow.RectTransform.SizeDelta = new Vector2(0, ThemeSpacing.TabHeight);
        Node pages = content.CreateChild("Pages");
        // The top inset leaves out the tab row and a medium gap; the pages fill the rest.
        pages.RectTransform.Stretch(0, ThemeSpacing.TabHeight + ThemeSpacing.Medium, 0, 0);

        SwitchableTabItem[] tabs = new SwitchableTabItem[_tabKeys.Length];
        Node[] pageNodes = new Node[_tabKeys.Length];
        for (int i = 0; i < tabs.Length; i++)
        {
            pageNodes[i] = pages.CreateChild(_tabNames[i]);
            // The pages overlap completely, so which one is seen depends on the activity switch
            // that Tab adds for it.
            pageNodes[i].RectTransform.Stretch();
            tabs[i] = Tab(tabRow, i, pageNodes[i]);
        }
        // Grouping needs the finished array, so it comes after the loop.
        tabRow.AddComponent<SwitchableTabs>().Construct(tabs);

        ProductionItem production = ProductionPageBuilder.Build(pageNodes[0], icons, recipeLines, gameInfo.Currency);
        WarehouseDisplay warehouse = WarehousePageBuilder.Build(pageNodes[1]);
        Placeholder(pageNodes[2], icons.Get("automation"));
        Placeholder(pageNodes[3], icons.Get("knowledge"));

        CraftResourceWindow craftWindow = window.Root.AddComponent<CraftResourceWindow>();
        // The last two pages are passed as bare nodes. Their components are looked up at each
        // opening, so they can be added after Build has returned.
        craftWindow.Construct(name, production, warehouse, pageNodes[2], pageNodes[3], window.Window, tabs, gameInfo);
        return new FactoryWindowParts(window, craftWindow, production, warehouse, pageNodes[2], pageNodes[3]);
    }

    private static SwitchableTabItem Tab(Node row, int index, Node page)
    {
        // Tabs share the row by fractions: with four keys the width is 0.25, so index 1 spans 0.25
        // to 0.5.
        float width = (1f / _tabKeys.Length);
        Node node = row.CreateChild(_tabNames[index]);
        RectTransform rect = node.RectTransform;
        rect.AnchorMin = new Vector2(index * width, 0);
        rect.AnchorMax = new Vector2((index + 1) * width, 1);
        // A negative size delta makes the tab narrower than its share, which leaves the gap
        // between neighbours.
        rect.SizeDelta = new Vector2(-TabGap, 0);
        Image plate = node.AddComponent<Image>();
        plate.CornerRadius = ThemeRadii.Medium;
        Button button = node.AddComponent<Button>();
        button.PressedScale = ThemeMotion.PressedScale;
        LocalizationTmp caption = KitControls.Text(node, "Caption", _tabKeys[index], ThemeFonts.Small, ThemeColors.TextLight, bold: true);
        caption.RectTransform.Stretch(ThemeSpacing.Tight, ThemeSpacing.Tight, ThemeSpacing.Tight, ThemeSpacing.Tight);
        Label label = caption.GetComponent<Label>()!;
        label.WordWrap = false;

        // The tab is the single source for the three switches below, so plate colour, caption
        // colour and page visibility change together.
        SwitchableTabItem tab = node.AddComponent<SwitchableTabItem>();
        tab.Construct(button);
        GraphicColorSwitch colour = node.AddComponent<GraphicColorSwitch>();
        colour.Source = tab;
        colour.Graphic = plate;
        colour.ColorOn = ThemeColors.TabOn;
        colour.ColorOff = ThemeColors.TabOff;
        GraphicColorSwitch captionColour = node.AddComponent<GraphicColorSwitch>();
        captionColour.Source = tab;
        captionColour.Graphic = label;
        captionColour.ColorOn = ThemeColors.TextLight;
        captionColour.ColorOff = ThemeColors.TextMuted;
        // Ties the page's active state to the tab; without it the stacked pages would not follow
        // the selection.
        EntityActivitySwitch shows = node.AddComponent<EntityActivitySwitch>();
        shows.Source = tab;
        shows.Entitie = page;
        return tab;
    }

    /// <summary>An empty page with its picture, until the page's own screen is plugged in.</summary>
    private static void Placeholder(Node page, (string Text, Engine.Rendering.FontStyle Font) icon)
    {
        Image inset = KitControls.Panel(page, "Placeholder", ThemeColors.PanelInset, ThemeRadii.Large, shadow: false);
        inset.RectTransform.Stretch();
        // Reuses the disabled colour with its alpha lowered to 0x90, so the picture stays fainter
        // than a live icon.
        HudBuilder.Glyph(inset.Node, icon, 220, new Color32(ThemeColors.Disabled.R, ThemeColors.Disabled.G, ThemeColors.Disabled.B, 0x90));
    }
}
