/*
 * Assembles the shop's nodes and components in the order they depend on each other. Build makes
 * the controller and layout, then the window with its list and tabs, then the confirmation and
 * details windows, and finally gives them all to the ShopWindow as its settings. The list is still
 * empty at that point; ShopView.Construct fills it later with the game's data. BuildOpenButton is
 * called separately, after Build.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.Platform;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// Lays out the shop: the window with its tab strip over the scrolling list of sets and a plain rate button, the window that confirms what
/// was credited, the window that shows a timed offer in full, and the shop button of the main screen.
/// </summary>
public static class ShopWindowBuilder
{
    /// <summary>The tabs' pictures: special offers, offers of the day, then one per configured set.</summary>
    public static readonly string[] TabIcons = ["special", "offer_daily", "gem", "booster_coin", "package"];

    private static readonly Vector2 _panelSize = new(1010, 2150);
    /// <summary>
    /// Used for the tab strip's height and for the inset of the list below it, so the two can't
    /// overlap.
    /// </summary>
    private const float _tabHeight = 130;

    public static ShopView Build(Node parent, IconGlyphs icons, string storePageUrl)
    {
        // A sibling of the window, not its child: hiding the window leaves this node active, and
        // items can finish leaving.
        Node controller = parent.CreateChild("Shop");
        ShopWindow shop = controller.AddComponent<ShopWindow>();
        // The shop is passed as the items' owner before it has its settings; the layout only
        // stores the reference.
        ShopLayout layout = new(icons, shop);

        WindowParts window = KitWindows.Centered(parent, "ShopWindow", _panelSize, "shop.title");
        (ScrollView view, VerticalLayout content) = BuildList(window.Content);
        ScrollingTabs tabs = window.Content.AddComponent<ScrollingTabs>();
        List<Button> tabButtons = BuildTabs(window.Content, icons.Get, out ScrollTabItem[] tabItems);
        tabs.Construct(view, content, tabItems);

        GameRating rating = BuildRateButton(window, icons.Get("star"), storePageUrl);
        // Built before the details window, which takes it to confirm what was credited. Both come
        // after the shop's window under the same parent, so they open above it.
        PurchasedOfferWindow received = PurchasedOfferWindowBuilder.Build(parent, icons);
        OfferWindow details = OfferWindowBuilder.Build(parent, icons, received);
        // Gives the shop its settings, without which its Window property throws; the rest of the
        // wiring, and BuildOpenButton, rely on this.
        shop.Construct(new ShopWindowSettings(window.Window, content.Node, tabs, layout, received, details));
        return new ShopView(shop, window, received, details, tabButtons, rating);
    }

    /// <summary>The plain rate button in the header's left corner: it opens the game's page, with no reward.</summary>
    private static GameRating BuildRateButton(WindowParts window, (string Text, FontStyle Font) star, string url)
    {
        Button button = KitControls.IconButton(window.Panel, "Rate", star.Text, ThemeColors.Accent, ThemeSpacing.CloseButtonSize, star.Font);
        // Half of the header's spare height goes above the button, which centres it vertically in
        // the header.
        button.Place(Vector2.Zero, new Vector2(ThemeSpacing.CloseButtonSize, ThemeSpacing.CloseButtonSize),
            new Vector2(ThemeSpacing.Small, (ThemeSpacing.HeaderHeight - ThemeSpacing.CloseButtonSize) / 2));
        GameRating rating = button.Node.AddComponent<GameRating>();
        rating.Construct(button, url);
        return rating;
    }

    /// <summary>The round shop button of the main screen.</summary>
    public static Button BuildOpenButton(Node parent, ShopWindow shop, (string Text, FontStyle Font) glyph)
    {
        Button button = KitControls.IconButton(parent, "ShopButton", glyph.Text, ThemeColors.Success, ThemeSpacing.CloseButtonSize * 1.2f, glyph.Font);
        // The window is looked up here, not at the tap, so the shop must already have its
        // settings. The caller positions the button.
        button.OnClick.AddListener(shop.Window.Open);
        return button;
    }

    private static (ScrollView View, VerticalLayout Content) BuildList(Node content)
    {
        Image viewportImage = KitControls.Panel(content, "List", ThemeColors.PanelInset, ThemeRadii.Medium, shadow: false);
        // The top inset leaves room for the tab strip and a small gap; the other sides reach the
        // content's edges.
        viewportImage.RectTransform.Stretch(0, _tabHeight + ThemeSpacing.Small, 0, 0);
        // Clips the sets to the list's frame as they scroll.
        viewportImage.Node.AddComponent<Mask>();
        ScrollView view = viewportImage.Node.AddComponent<ScrollView>();
        Node sets = viewportImage.Node.CreateChild("Sets");
        RectTransform rect = sets.RectTransform;
        // Anchored along the top edge at full width, with the pivot at the top middle and no
        // height of its own: FitContentHeight sets the height, and the list grows downwards from
        // the top.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(1, 0);
        rect.Pivot = new Vector2(0.5f, 0);
        rect.SizeDelta = Vector2.Zero;
        VerticalLayout layout = sets.AddComponent<VerticalLayout>();
        layout.Spacing = ThemeSpacing.Medium;
        layout.Padding = Padding.All(ThemeSpacing.Small);
        layout.FitContentHeight = true;
        // Tells the scroll view which node to move; the layout is returned as well because the
        // tabs need both.
        view.Content = rect;
        return (view, layout);
    }

    private static List<Button> BuildTabs(Node content, Func<string, (string Text, FontStyle Font)> icon, out ScrollTabItem[] items)
    {
        Node row = content.CreateChild("Tabs");
        row.RectTransform.AnchorMin = Vector2.Zero;
        row.RectTransform.AnchorMax = new Vector2(1, 0);
        row.RectTransform.Pivot = new Vector2(0.5f, 0);
        row.RectTransform.SizeDelta = new Vector2(0, _tabHeight);
        List<Button> buttons = [];
        // Filled in the order of TabIcons, which must match the order in which
        // ShopWindow.Construct calls SetItem, or a tab scrolls to the wrong set.
        items = new ScrollTabItem[TabIcons.Length];
        float share = 1f / TabIcons.Length;
        for (int i = 0; i < TabIcons.Length; i++)
        {
            (Button button, Label caption) = KitControls.PlainButton(row, "Tab" + i, ThemeColors.TabOn);
            RectTransform rect = button.RectTransform;
            // Each tab spans an equal share of the row by its anchors: with five tabs the share is
            // 0.2, so the tab at index 2 runs from 0.4 to 0.6. The tabs therefore follow the row's
            // width without fixed sizes.
            rect.AnchorMin = new Vector2(share * i, 0);
            rect.AnchorMax = new Vector2(share * (i + 1), 1);
            // Relative to the anchors, so the negative width makes each tab narrower than its
            // share and leaves a gap between neighbours.
            rect.SizeDelta = new Vector2(-ThemeSpacing.Tight, 0);
            rect.AnchoredPosition = Vector2.Zero;
            (string text, FontStyle font) = icon(TabIcons[i]);
            caption.Text = text;
            caption.Font = font;
            caption.FontSize = 76;
            ScrollTabItem tab = button.Node.AddComponent<ScrollTabItem>();
            tab.Construct(button);
            items[i] = tab;
            buttons.Add(button);
        }
        return buttons;
    }

}
