/*
 * Builds the overview page in one pass and returns its component with the labels attached. Build
 * makes the play time and the counters table, moving a running top down as rows are added, and
 * then places the breakdown in the right half or below the table. BuildBreakdown adds the title,
 * the prices, the factor rows and a note, and only then creates the component and hands it all the
 * parts. The page writes by array position, so the order in which labels are stored here matters.
 */
using Engine;
using Engine.UI;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// Lays out the overview page: play time, the counters table (this run, all time) and the sale price breakdown, one
/// under the other or, on a wide panel, side by side.
/// </summary>
public static class OverviewPageBuilder
{
    /// <summary>
    /// Captions take 0 to 0.46, this run 0.46 to 0.73 and all time 0.73 to 1, in the header and the
    /// counter rows alike.
    /// </summary>
    private const float _captionEnd = 0.46f;
    private const float _runEnd = 0.73f;
    /// <summary>
    /// The page has five factor captions, counting "other". It fills rows from the first and hides
    /// the rest, so this is the most it can show.
    /// </summary>
    private const int _factorRows = 5;

    /// <summary>
    /// The order is shared with the page's RenderCounters, which writes cells 0 to 4 by number. The
    /// length sizes both label arrays: a key added here needs a write there, and with one fewer
    /// that method would run past the end.
    /// </summary>
    private static readonly string[] _counterKeys =
    [
        "ui.statistics.coins_earned",
        "ui.statistics.units_produced",
        "ui.statistics.levels_bought",
        "ui.statistics.factories_built",
        "ui.statistics.prestiges",
    ];

    public static OverviewPage Build(Node page, bool sideBySide, StatisticsSources sources)
    {
        const float step = StatisticsLayout.RowHeight + StatisticsLayout.RowGap;
        Node counters = page.CreateChild("Counters");
        counters.RectTransform.Stretch();
        Node breakdown = page.CreateChild("Breakdown");
        if (sideBySide)
        {
            Column(counters, 0, 0.5f);
            Column(breakdown, 0.5f, 1);
        }
        Node playRow = StatisticsLayout.Row(counters, "PlayTime", 0);
        StatisticsLayout.Caption(playRow, "Caption", "ui.statistics.play_time", 0, 0.6f);
        Label playTime = StatisticsLayout.Cell(playRow, "Value", 0.6f, 1);

        float top = step + ThemeSpacing.Small;
        Node header = StatisticsLayout.Row(counters, "Header", top, 70, card: false);
        StatisticsLayout.Caption(header, "ThisRun", "ui.statistics.this_run", _captionEnd, _runEnd, HorizontalAlignment.Right, ThemeFonts.Small);
        StatisticsLayout.Caption(header, "AllTime", "ui.statistics.all_time", _runEnd, 1, HorizontalAlignment.Right, ThemeFonts.Small);
        // Steps over the header, whose height of 70 is set above.
        top += 70 + ThemeSpacing.Tight;

        Label[] thisRun = new Label[_counterKeys.Length];
        Label[] allTime = new Label[_counterKeys.Length];
        for (int i = 0; i < _counterKeys.Length; i++)
        {
            Node row = StatisticsLayout.Row(counters, "Counter" + i, top);
            StatisticsLayout.Caption(row, "Caption", _counterKeys[i], 0, _captionEnd);
            thisRun[i] = StatisticsLayout.Cell(row, "ThisRun", _captionEnd, _runEnd);
            allTime[i] = StatisticsLayout.Cell(row, "AllTime", _runEnd, 1);
            top += step;
        }

        // Stacked, the breakdown starts where the table ends, so it can be placed only after the
        // loop has moved top past the last counter. Side by side, its column is already set.
        if (!sideBySide) breakdown.RectTransform.Stretch(0, top + ThemeSpacing.Medium, 0, 0);
        return BuildBreakdown(page, breakdown, playTime, thisRun, allTime, sources);
    }

    private static OverviewPage BuildBreakdown(Node page, Node breakdown, Label playTime, Label[] thisRun, Label[] allTime, StatisticsSources sources)
    {
        const float step = StatisticsLayout.RowHeight + StatisticsLayout.RowGap;
        // A formatted text, because the page inserts the top earner's name into it on each render.
        FormattedLocalizationTmp title = KitControls.FormattedText(breakdown, "Title", "ui.statistics.sale_price", ThemeFonts.Heading,
            ThemeColors.TextDark, bold: true, HorizontalAlignment.Left);
        title.GetComponent<Label>()!.OneLine();
        title.Row(0, 80);
        // Counts from zero again, since these rows are placed within the breakdown node and not
        // the page.
        float top = 80 + ThemeSpacing.Tight;

        Node baseRow = StatisticsLayout.Row(breakdown, "Base", top);
        StatisticsLayout.Caption(baseRow, "Caption", "ui.statistics.base_price", 0, 0.6f);
        Label basePrice = StatisticsLayout.Cell(baseRow, "Value", 0.6f, 1);
        top += step;

        Node priceRow = StatisticsLayout.Row(breakdown, "Price", top);
        StatisticsLayout.Caption(priceRow, "Caption", "ui.statistics.price", 0, 0.6f, color: ThemeColors.TextDark);
        Label price = StatisticsLayout.Cell(priceRow, "Value", 0.6f, 1, color: ThemeColors.Success);
        top += step;
        Node merchantRow = StatisticsLayout.Row(breakdown, "MerchantPrice", top);
        StatisticsLayout.Caption(merchantRow, "Caption", "ui.statistics.merchant_price", 0, 0.6f);
        Label merchantPrice = StatisticsLayout.Cell(merchantRow, "Value", 0.6f, 1);
        top += step;

        FactorRowParts[] factors = new FactorRowParts[_factorRows];
        for (int i = 0; i < _factorRows; i++)
        {
            // Slots are fixed: a hidden factor leaves its space empty and the note stays below all
            // five.
            factors[i] = FactorRow(breakdown, i, top);
            top += step;
        }

        LocalizationTmp note = KitControls.Text(breakdown, "Note", "ui.statistics.share_note", ThemeFonts.Caption, ThemeColors.TextMuted,
            alignment: HorizontalAlignment.Left);
        note.GetComponent<Label>()!.WordWrap = true;
        note.Row(top, 100);

        OverviewPage overview = page.AddComponent<OverviewPage>();
        overview.Construct(new OverviewPageParts(playTime, thisRun, allTime, breakdown, title, basePrice, factors, price, merchantPrice),
            sources.Statistics, sources.GameInfo);
        return overview;
    }

    /// <summary>Fills the page between two fractions of its width, with a gap between the columns.</summary>
    private static void Column(Node column, float from, float to)
    {
        // An inset is left only on a side that doesn't touch the page's edge. For 0 to 0.5, left
        // is 0 and right is one Medium, so the column is a Medium narrower and shifts left by half
        // of that; with a centred pivot its left edge stays at the page's edge. The right column
        // mirrors this, which makes the gap two Mediums wide.
        RectTransform rect = column.RectTransform;
        rect.Stretch();
        rect.AnchorMin = new System.Numerics.Vector2(from, 0);
        rect.AnchorMax = new System.Numerics.Vector2(to, 1);
        float left = from > 0 ? ThemeSpacing.Medium : 0;
        float right = to < 1 ? ThemeSpacing.Medium : 0;
        rect.SizeDelta = new System.Numerics.Vector2(-(left + right), 0);
        rect.AnchoredPosition = new System.Numerics.Vector2((left - right) / 2, 0);
    }

    private static FactorRowParts FactorRow(Node parent, int index, float top)
    {
        Node row = StatisticsLayout.Row(parent, "Factor" + index, top);
        // A starting key; the page sets the real one when it shows a factor in this row.
        LocalizationTmp caption = StatisticsLayout.Caption(row, "Caption", "ui.statistics.factor.other", 0, 0.4f);
        Label multiplier = StatisticsLayout.Cell(row, "Multiplier", 0.4f, 0.58f);
        ImageFillProgressBar bar = KitBars.FillBar(row, "Share", animated: false);
        StatisticsLayout.Span(bar, 0.61f, 0.85f);
        // Span has set the horizontal extent. Both vertical anchors now go to the middle, so the
        // bar gets a fixed height instead of following the row, and the width from Span is carried
        // over unchanged.
        bar.RectTransform.AnchorMin = new System.Numerics.Vector2(0.61f, 0.5f);
        bar.RectTransform.AnchorMax = new System.Numerics.Vector2(0.85f, 0.5f);
        bar.RectTransform.SizeDelta = new System.Numerics.Vector2(bar.RectTransform.SizeDelta.X, ThemeSpacing.BarHeight - 8);
        Label percent = StatisticsLayout.Cell(row, "Percent", 0.85f, 1, fontSize: ThemeFonts.Small);
        return new FactorRowParts(row, caption, multiplier, bar, percent);
    }
}
