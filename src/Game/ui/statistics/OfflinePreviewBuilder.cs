/*
 * Builds a panel that accompanies the settings window, with a header of three icons, a row for
 * each entry of OfflinePreview.Hours and a note underneath. Header and rows split their width at
 * the same fractions, so an icon stands over the amounts it names. The labels then go to the
 * preview component, which writes their texts whenever it renders.
 */
using Engine;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;
using Game.Platform;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>Lays out the offline preview beside the settings window: a title, a row per absence with three amounts, a note.</summary>
public static class OfflinePreviewBuilder
{
    private const float _besideWidth = 1000;
    private const float _belowHeight = 620;
    private const float _rowHeight = 100;
    private const float _hoursEnd = 0.2f;

    public static OfflinePreview Build(Node settingsPanel, IconGlyphs icons, bool landscape, OfflineEarningsCalculator calculator, OfflineEarnings offlineEarnings)
    {
        (Image panel, Node content) = CompanionPanel.Titled(settingsPanel, "OfflinePreview", _besideWidth, _belowHeight, landscape,
            "ui.offline.preview.title", ThemeFonts.Body, 70);

        Node header = StatisticsLayout.Row(content, "Header", 80, 70, card: false);
        // The columns run 0.2 to 0.47, 0.47 to 0.73 and 0.73 to 1. The row cells below repeat
        // these numbers, so a change here must be made there too.
        HeaderIcon(header, "Coins", icons.Get("coin"), ThemeColors.Accent, _hoursEnd, 0.47f);
        HeaderIcon(header, "Research", icons.Get("research_point"), ThemeColors.Primary, 0.47f, 0.73f);
        HeaderIcon(header, "Knowledge", icons.Get("knowledge_point"), ThemeColors.Success, 0.73f, 1);

        // The header starts at 80 and is 70 high, so the rows begin 10 below it.
        float top = 160;
        // Sized by Hours because the component finds a row's hours by its index; a further entry
        // there adds a row here and moves the note down.
        OfflinePreviewRowParts[] rows = new OfflinePreviewRowParts[OfflinePreview.Hours.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            Node row = StatisticsLayout.Row(content, "Away" + i, top, _rowHeight);
            Label hours = StatisticsLayout.Cell(row, "Hours", 0, _hoursEnd, HorizontalAlignment.Left, fontSize: ThemeFonts.Small, color: ThemeColors.TextMuted);
            Label coins = StatisticsLayout.Cell(row, "Coins", _hoursEnd, 0.47f, fontSize: ThemeFonts.Small);
            Label research = StatisticsLayout.Cell(row, "Research", 0.47f, 0.73f, fontSize: ThemeFonts.Small);
            Label knowledge = StatisticsLayout.Cell(row, "Knowledge", 0.73f, 1, fontSize: ThemeFonts.Small);
            rows[i] = new OfflinePreviewRowParts(hours, coins, research, knowledge);
            top += _rowHeight + StatisticsLayout.RowGap;
        }

        Label note = KitControls.Label(content, "Note", ThemeFonts.Caption, ThemeColors.TextMuted, alignment: HorizontalAlignment.Left);
        note.WordWrap = true;
        note.Row(top, 90);

        OfflinePreview preview = panel.Node.AddComponent<OfflinePreview>();
        // Until this call the component's Render returns without writing, as its calculator is
        // null.
        preview.Construct(rows, note, calculator, offlineEarnings);
        return preview;
    }

    private static void HeaderIcon(Node header, string name, (string Text, FontStyle Font) glyph, Color32 color, float from, float to)
    {
        Label icon = ProgressionLayout.Icon(header, name, glyph, ThemeFonts.Body, color);
        icon.HorizontalAlignment = HorizontalAlignment.Right;
        StatisticsLayout.Span(icon, from, to);
    }
}
