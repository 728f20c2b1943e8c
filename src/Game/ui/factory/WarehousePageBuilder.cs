/*
 * Builds the warehouse page's controls under a given node and returns the display wired to them.
 * Build makes one row per entry of the caption table, then the sell button, and hands the value
 * labels to WarehouseDisplay by position. The returned display has nothing to render until its
 * Open is called with a factory and its consumption.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>The warehouse page: seven rows of a caption and its figure, and the sell-all button at the bottom.</summary>
public static class WarehousePageBuilder
{
    private const float _rowHeight = 150;
    private const float _rowGap = ThemeSpacing.Tight;
    private const float _sellHeight = 170;

    /// <summary>
    /// Order matters twice: the index sets a row's place on the page, and Build passes values[0] to
    /// values[6] into WarehouseTexts in the same order, so moving an entry here puts figures beside
    /// the wrong captions unless that call changes too.
    /// </summary>
    private static readonly (string Name, string Key)[] _rows =
    [
        ("PriceOnce", "ui.warehouse.price"),
        ("ProfitPerCycle", "ui.warehouse.profit"),
        ("InStock", "ui.warehouse.in_stock"),
        ("Production", "ui.warehouse.production"),
        ("Consumption", "ui.warehouse.consumption"),
        ("AutoTrade", "ui.warehouse.autotrade"),
        ("Surplus", "ui.warehouse.surplus"),
    ];

    public static WarehouseDisplay Build(Node page)
    {
        Label[] values = new Label[_rows.Length];
        for (int i = 0; i < _rows.Length; i++) values[i] = Row(page, i, _rows[i].Name, _rows[i].Key);

        Button sell = PlateButton.Create(page, "Sell", ThemeColors.Accent);
        RectTransform rect = sell.RectTransform;
        // Anchors at x 0 and 1 with a width delta of 0 make the button as wide as the page; an
        // anchor and pivot y of 1 hold it to the edge opposite the one the rows start from.
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(1, 1);
        rect.Pivot = new Vector2(0.5f, 1);
        rect.SizeDelta = new Vector2(0, _sellHeight);
        FormattedLocalizationTmp sellPrice = KitControls.FormattedText(sell.Node, "SellPrice", "ui.sell_all", ThemeFonts.Button, ThemeColors.TextLight, bold: true);
        sellPrice.RectTransform.Stretch(ThemeSpacing.Medium, ThemeSpacing.Tight, ThemeSpacing.Medium, ThemeSpacing.Tight);

        WarehouseDisplay display = page.AddComponent<WarehouseDisplay>();
        display.Construct(new WarehouseTexts(values[0], values[1], values[2], values[3], values[4], values[5], values[6], sellPrice), sell);
        return display;
    }

    private static Label Row(Node page, int index, string name, string key)
    {
        Image row = KitControls.Panel(page, name, index % 2 == 0 ? ThemeColors.PanelInset : ThemeColors.Panel, ThemeRadii.Medium, shadow: false);
        RectTransform rect = row.RectTransform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(1, 0);
        rect.Pivot = new Vector2(0.5f, 0);
        rect.SizeDelta = new Vector2(0, _rowHeight);
        // Row 0 sits at the edge, row 2 at 300 plus two gaps.
        rect.AnchoredPosition = new Vector2(0, index * (_rowHeight + _rowGap));
        LocalizationTmp caption = KitControls.Text(row.Node, "Caption", key, ThemeFonts.Body, ThemeColors.TextMuted, alignment: HorizontalAlignment.Left);
        caption.RectTransform.Stretch(ThemeSpacing.Medium, 0, 380, 0);
        Label value = KitControls.Label(row.Node, "Value", ThemeFonts.Heading, ThemeColors.TextDark, bold: true, HorizontalAlignment.Right);
        value.WordWrap = false;
        value.RectTransform.Stretch(600, 0, ThemeSpacing.Medium, 0);
        return value;
    }
}
