/*
 * Builds the panel that lists what the resources made and sold during an absence. The frame, the
 * headings, the empty-list text and the scroll list are made at once, while rows come from a
 * function that the report panel calls when a report needs more of them than it has. Construct
 * also subscribes the panel to the offer's event, so a later offer fills it with no further call
 * from here.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Platform;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// Lays out the offline report beside the offline-earnings window: a title and a list with a row per resource that
/// made something, the rows made as a report first needs them.
/// </summary>
public static class OfflineReportBuilder
{
    private const float _besideWidth = 900;
    private const float _belowHeight = 780;
    private const float _rowHeight = 130;
    private const float _iconSize = 90;
    // long names (two words in Russian) take two lines rather than shrinking: the counts are short
    private const float _nameTo = 0.56f;
    /// <summary>
    /// Header captions and row cells share this edge, which keeps the headings over their numbers.
    /// </summary>
    private const float _soldFrom = 0.76f;

    public static OfflineReportPanel Build(Node offlinePanel, GameInfo gameInfo, OfflineEarningsOffer offer, IconGlyphs icons, bool landscape)
    {
        (Image panel, Node content) = CompanionPanel.Titled(offlinePanel, "OfflineReport", _besideWidth, _belowHeight, landscape,
            "ui.offline.report.title", ThemeFonts.Heading, 80);
        Node header = StatisticsLayout.Row(content, "Header", 90, 56, card: false);
        // Starts at 0.4, further left than the cells at 0.56, which gives the heading more room;
        // both end at the same right edge.
        StatisticsLayout.Caption(header, "Made", "ui.offline.report.made_header", 0.4f, _soldFrom, HorizontalAlignment.Right, ThemeFonts.Caption);
        StatisticsLayout.Caption(header, "Sold", "ui.offline.report.sold_header", _soldFrom, 1, HorizontalAlignment.Right, ThemeFonts.Caption);

        Node listArea = content.CreateChild("List");
        // The header's top of 90 and height of 56, plus a gap of 10.
        listArea.RectTransform.Stretch(0, 156, 0, 0);
        ScrollParts list = KitLists.ScrollList(listArea, "Rows");

        // Lies in the same area as the list; the panel shows it when a report has no rows and
        // hides it otherwise.
        LocalizationTmp empty = KitControls.Text(listArea, "Empty", "ui.offline.report.empty", ThemeFonts.Small, ThemeColors.TextMuted);
        empty.GetComponent<Label>()!.WordWrap = true;
        empty.RectTransform.Stretch(ThemeSpacing.Medium, ThemeSpacing.Medium, ThemeSpacing.Medium, ThemeSpacing.Medium);

        OfflineReportPanel report = panel.Node.AddComponent<OfflineReportPanel>();
        report.Construct(index => Row(list, index, icons), empty.Node, gameInfo, offer, icons);
        return report;
    }

    private static OfflineReportRowView Row(ScrollParts list, int index, IconGlyphs icons)
    {
        // Named by position and not by resource, because a row is reused for whatever resource has
        // that place in the next report.
        OfflineReportRowView row = KitLists.Row<OfflineReportRowView>(list, "Resource" + index, _rowHeight);
        Node card = row.Main;
        // The coin is a starting glyph that Show replaces with the resource's icon; the name
        // likewise has no key until then.
        Label icon = ProgressionLayout.Icon(card, "Icon", icons.Get("coin"), 64, ThemeColors.Primary);
        icon.Place(new Vector2(0, 0.5f), new Vector2(_iconSize, _iconSize), new Vector2(ThemeSpacing.Small, 0));
        float left = ThemeSpacing.Small + _iconSize + ThemeSpacing.Tight;
        LocalizationTmp name = KitControls.Text(card, "Name", null, ThemeFonts.Small, ThemeColors.TextDark, bold: true, HorizontalAlignment.Left);
        Label nameLabel = name.GetComponent<Label>()!;
        nameLabel.WordWrap = true;
        nameLabel.AutoShrink = true;
        nameLabel.RectTransform.AnchorMin = Vector2.Zero;
        nameLabel.RectTransform.AnchorMax = new Vector2(_nameTo, 1);
        nameLabel.RectTransform.Pivot = new Vector2(0, 0.5f);
        // With the pivot on the left, the name runs from just after the icon to 56% of the card,
        // where the made column begins.
        nameLabel.RectTransform.SizeDelta = new Vector2(-left, 0);
        nameLabel.RectTransform.AnchoredPosition = new Vector2(left, 0);
        Label made = StatisticsLayout.Cell(card, "Made", _nameTo, _soldFrom, bold: false, fontSize: ThemeFonts.Small);
        Label sold = StatisticsLayout.Cell(card, "Sold", _soldFrom, 1, fontSize: ThemeFonts.Small, color: ThemeColors.Accent);
        row.Construct(icon, name, made, sold);
        row.Node.SetActive(false);
        return row;
    }
}
