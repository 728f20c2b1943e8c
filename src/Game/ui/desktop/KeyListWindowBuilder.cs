/*
 * Builds the key list window in one pass: it sizes a centred window from the number of entries in
 * Keys, then stacks one striped panel per entry down the content. Each panel holds two
 * left-aligned texts. Adding a pair to Keys is enough to get another row and a taller window.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>The key list: a centred window with one row per key, the key's cap on the left and what it does.</summary>
public static class KeyListWindowBuilder
{
    /// <summary>The rows: the localization key of each key's cap and of what it does.</summary>
    public static readonly IReadOnlyList<(string Cap, string Action)> Keys =
    [
        ("ui.keys.escape.cap", "ui.keys.escape"),
        ("ui.keys.research.cap", "ui.keys.research"),
        ("ui.keys.built.cap", "ui.keys.built"),
        ("ui.keys.builder.cap", "ui.keys.builder"),
        ("ui.keys.shop.cap", "ui.keys.shop"),
        ("ui.keys.settings.cap", "ui.keys.settings"),
        ("ui.keys.statistics.cap", "ui.keys.statistics"),
        ("ui.keys.multiplier.cap", "ui.keys.multiplier"),
        ("ui.keys.buy.cap", "ui.keys.buy"),
        ("ui.keys.sell.cap", "ui.keys.sell"),
        ("ui.keys.fullscreen.cap", "ui.keys.fullscreen"),
        ("ui.keys.scale.cap", "ui.keys.scale"),
        ("ui.keys.list.cap", "ui.keys.list"),
    ];

    /// <summary>
    /// Row heights and widths are in interface units; the cap column is the first 330 of the 1060.
    /// </summary>
    private const float _rowHeight = 110;
    private const float _width = 1060;
    private const float _capWidth = 330;

    public static WindowParts Build(Node windows)
    {
        // The height follows the table: 13 entries take 13 * 110 = 1430, plus the header and a
        // medium margin twice.
        float height = ThemeSpacing.HeaderHeight + 2 * ThemeSpacing.Medium + Keys.Count * _rowHeight;
        WindowParts window = KitWindows.Centered(windows, "KeyListWindow", new Vector2(_width, height), "ui.keys");
        for (int i = 0; i < Keys.Count; i++)
        {
            Image row = KitControls.Panel(window.Content, "Row" + (i + 1), i % 2 == 0 ? ThemeColors.PanelInset : ThemeColors.Panel, ThemeRadii.Small, shadow: false);
            row.Row(i * _rowHeight, _rowHeight);
            // The third argument is the right inset: 1060 - 330 = 730, so on a row as wide as the
            // window the cap ends where the action text begins.
            KitControls.Text(row.Node, "Cap", Keys[i].Cap, ThemeFonts.Body, ThemeColors.Primary, bold: true, HorizontalAlignment.Left)
                .RectTransform.Stretch(ThemeSpacing.Medium, 0, _width - _capWidth, 0);
            KitControls.Text(row.Node, "Action", Keys[i].Action, ThemeFonts.Body, ThemeColors.TextDark, alignment: HorizontalAlignment.Left)
                .RectTransform.Stretch(_capWidth, 0, ThemeSpacing.Medium, 0);
        }
        return window;
    }
}
