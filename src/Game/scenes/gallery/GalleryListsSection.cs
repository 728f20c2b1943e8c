/*
 * Builds three independent cards of the gallery page, each from its own method that GalleryScene
 * calls once with the scrolling content as parent. BuildTabs and BuildList leave nothing to the
 * caller, while BuildEffects returns its LoadingDisplay, because GalleryDemo has to feed it a new
 * share on every frame. The list is cut into equal sections by the row constants, and its section
 * names, tab buttons and heading rows all follow the same order.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.UI;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.Scenes;

/// <summary>The gallery's tabs, the long virtualized list with tabs that scroll to its sections, the effects and the small displays.</summary>
internal static class GalleryListsSection
{
    /// <summary>
    /// The row count divided by the rows per section must not exceed the number of section names:
    /// 60 / 20 = 3. A 61st row would be a heading with index 3 and run past the array.
    /// </summary>
    private const int _rowCount = 60;
    private const int _rowsPerSection = 20;
    private const float _rowHeight = 120;

    public static void BuildTabs(Node page)
    {
        Node card = GalleryLayout.Card(page, "SwitchableTabs · SwitchableTabItem", 420);
        IReadOnlyList<Node> pages = KitTabs.TabbedPages(card, "Tabs", "ui.research", "ui.knowledge", "ui.automation");
        // Matched to the pages by index, so there must be at least as many texts as tab keys
        // above.
        string[] texts = ["ui.prestige.description", "ui.merchants.description", "ui.offline.description"];
        for (int i = 0; i < pages.Count; i++)
        {
            Image panel = KitControls.Panel(pages[i], "Panel", ThemeColors.PanelInset, ThemeRadii.Medium, shadow: false);
            panel.RectTransform.Stretch();
            KitControls.Text(panel.Node, "Text", texts[i], ThemeFonts.Small, ThemeColors.TextDark)
                .RectTransform.Stretch(ThemeSpacing.Medium, ThemeSpacing.Small, ThemeSpacing.Medium, ThemeSpacing.Small);
        }
    }

    public static void BuildList(Node page)
    {
        Node card = GalleryLayout.Card(page, "VerticalLayoutGroupDisplay · LayoutItem · ScrollingTabs", 900);
        Node area = card.CreateChild("Area");
        // Leaves a strip at the top of the card free for the section buttons, which sit at height
        // 0 there.
        area.RectTransform.Stretch(0, ThemeSpacing.TabHeight + ThemeSpacing.Small, 0, 0);
        ScrollParts list = KitLists.ScrollList(area, "List");

        string[] sections = ["ui.warehouse", "ui.production", "ui.merchants"];
        ScrollTabItem[] tabs = new ScrollTabItem[sections.Length];
        for (int i = 0; i < sections.Length; i++)
        {
            Button button = KitControls.Button(card, "Section" + i, sections[i], ThemeColors.Header, ThemeFonts.Small).Cell(i, 3, 0, ThemeSpacing.TabHeight);
            tabs[i] = button.Node.AddComponent<ScrollTabItem>();
            tabs[i].Construct(button);
        }
        ScrollingTabs scrolling = card.AddComponent<ScrollingTabs>();
        // The tabs are handed over before any row exists; the heading rows are added one by one
        // with SetItem in the loop below.
        scrolling.Construct(list.View, list.Layout, tabs);

        for (int i = 0; i < _rowCount; i++)
        {
            // True for rows 0, 20 and 40, which become the headings of sections 0, 1 and 2.
            bool header = i % _rowsPerSection == 0;
            GalleryRow row = KitLists.Row<GalleryRow>(list, "Row" + i, _rowHeight);
            Node main = row.Main;
            if (header)
            {
                main.GetComponent<Image>()!.Color = ThemeColors.Accent;
                KitControls.Text(main, "Heading", sections[i / _rowsPerSection], ThemeFonts.Body, ThemeColors.TextLight, bold: true)
                    .RectTransform.Stretch(ThemeSpacing.Medium, 0, ThemeSpacing.Medium, 0);
                // Headings register in row order, which is also the order of the section names and
                // of the tabs.
                scrolling.SetItem(row.Rect);
                // A heading row is never given a number label; GalleryRow allows for that by
                // checking its label for null when it is shown.
                continue;
            }
            Label number = KitControls.Label(main, "Number", ThemeFonts.Body, ThemeColors.TextDark, bold: true, HorizontalAlignment.Left);
            number.RectTransform.Stretch(ThemeSpacing.Medium, 0, 0, 0);
            // Only stores the index and the label. The text is written when the row comes into
            // view, so row 21 stays blank until it is shown and then reads "#21".
            row.Construct(i, number);
        }
    }

    public static LoadingDisplay BuildEffects(Node page, GalleryContext context)
    {
        Node card = GalleryLayout.Card(page, "Flashing · MagnificationAnimation · LoadingDisplay · FpsCounter · VersionApplication", 345);
        Image free = KitControls.Panel(card, "Free", ThemeColors.Danger, ThemeRadii.Pill).Cell(0, 2, 0, 110);
        KitControls.Text(free.Node, "Text", "ui.free", ThemeFonts.Body, ThemeColors.TextLight, bold: true).RectTransform.Stretch();
        free.Node.AddComponent<Flashing>().TimeFlash = 0.7f;

        Label gift = KitControls.Label(card, "Gift", 100, ThemeColors.Accent).Cell(1, 2, 0, 110);
        gift.ShowIcon(context.Icons.Get("gift"));
        gift.Node.AddComponent<PulseOnShow>();

        // Not animated, because GalleryDemo renders a new share every frame.
        ImageFillProgressBar loadingBar = KitBars.FillBar(card, "Loading", animated: false).Row(150, ThemeSpacing.BarHeight);
        Label percent = KitControls.Label(card, "Percent", ThemeFonts.Small, ThemeColors.TextMuted, bold: true).Row(200, 60);
        LoadingDisplay loading = card.AddComponent<LoadingDisplay>();
        loading.Construct(loadingBar, percent);

        Node fps = card.CreateChild("Fps");
        fps.AddComponent<FpsCounter>();
        Label fpsText = fps.AddComponent<Label>();
        (fpsText.FontSize, fpsText.Color, fpsText.Bold) = (ThemeFonts.Small, ThemeColors.Success, true);
        fps.AddComponent<FpsDisplay>().Construct(fpsText);
        // Shares the bottom line with the version text: both start at 280 and are 60 high, so they
        // end at 340 inside the card's 345.
        fpsText.Cell(0, 2, 280, 60);

        FormattedLocalizationTmp version = KitControls.FormattedText(card, "Version", "ui.version", ThemeFonts.Small, ThemeColors.TextMuted);
        version.Cell(1, 2, 280, 60);
        version.Node.AddComponent<VersionApplication>();
        return loading;
    }
}
