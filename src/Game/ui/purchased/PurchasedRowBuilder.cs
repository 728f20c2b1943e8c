/*
 * Makes a row of the built-factory list in two steps, so that rows out of view cost little. Build
 * creates the row node with its PurchasedResourceItem and registers a callback; on first view
 * BuildCard lays out the controls and hands them to the item, which fills in picture, name and
 * stock. Until then the item's control properties are null.
 */
using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.Platform;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>The card of a built factory: badge, name, "In stock: n" and an arrow; the whole card is the button.</summary>
public static class PurchasedRowBuilder
{
    public const string InStockKey = "ui.in_stock";
    private const float _arrowWidth = 90;

    /// <summary>The row, whose card is made when it first comes into view.</summary>
    public static PurchasedResourceItem Build(Node parent, IconGlyphs icons)
    {
        PurchasedResourceItem item = ListCards.Row(parent, "FactoryRow").AddComponent<PurchasedResourceItem>();
        // The callback captures the item, so the card made later is tied to this same row.
        item.BuildMainOnFirstView(() => BuildCard(item, icons));
        return item;
    }

    private static Node BuildCard(PurchasedResourceItem item, IconGlyphs icons)
    {
        Node card = ListCards.Card(item.Node);
        Button select = card.AddComponent<Button>();
        select.PressedScale = ThemeMotion.PressedScale;

        Label icon = ListCards.Badge(card);
        Label name = KitControls.Label(card, "Name", ThemeFonts.Body, bold: true, alignment: HorizontalAlignment.Left).OneLine();
        // The right inset is the arrow's width plus its margin, which keeps a long name from
        // running under the arrow.
        name.Line(ThemeSpacing.Medium + ThemeSpacing.Small, 70, _arrowWidth + ThemeSpacing.Medium);
        LocalizationTmp nameText = name.Node.AddComponent<LocalizationTmp>();
        FormattedLocalizationTmp stock = KitControls.FormattedText(card, "InStock", InStockKey, ThemeFonts.Body, ThemeColors.TextMuted,
            alignment: HorizontalAlignment.Left);
        // The top is the name's top plus its height of 70 and a small gap; change both 70s
        // together.
        stock.GetComponent<Label>()!.OneLine().Line(ThemeSpacing.Medium + ThemeSpacing.Small + 70 + ThemeSpacing.Small, 64,
            _arrowWidth + ThemeSpacing.Medium);

        Label arrow = KitControls.Label(card, "Open", ThemeFonts.Title, ThemeColors.Primary);
        arrow.ShowIcon(icons.Get("play"));
        arrow.Place(new System.Numerics.Vector2(1, 0.5f), new System.Numerics.Vector2(_arrowWidth, _arrowWidth),
            new System.Numerics.Vector2(-ThemeSpacing.Medium, 0));

        // Set these before returning: once the card is built, the item adds its click listener and
        // renders through them.
        item.Icon = icon;
        item.LocalizationName = nameText;
        item.InStock = stock;
        item.SelectCurrentItemButton = select;
        return card;
    }
}
