/*
 * Creates the income page's nodes and hands the finished controls to a new IncomePage. Vertical
 * positions run downwards: the running offset grows past the buttons and the unit caption, and the
 * chart card stretches from there to the space kept for the footer. The two footer rows are pinned
 * to the bottom edge, so extra page height goes to the chart. The IncomePage is constructed last
 * because it needs all of these controls.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>Lays out the income page: three range buttons, the chart on an inset card with its scale, and two figures below.</summary>
public static class IncomePageBuilder
{
    private const float _buttonHeight = 110;
    private const float _scaleWidth = 300;
    /// <summary>
    /// Two rows and the gap between them. This has to agree with the offsets given to Anchor, or
    /// the card would overlap the rows or leave a hole above them.
    /// </summary>
    private const float _footerHeight = 2 * StatisticsLayout.RowHeight + StatisticsLayout.RowGap;

    /// <summary>
    /// The order must follow IncomeRange, because IncomePage casts a button's index to that enum.
    /// </summary>
    private static readonly string[] _rangeKeys = ["ui.statistics.range.hour", "ui.statistics.range.run", "ui.statistics.range.all"];

    public static IncomePage Build(Node page, StatisticsSources sources)
    {
        Button[] buttons = new Button[_rangeKeys.Length];
        float share = 1f / _rangeKeys.Length;
        for (int i = 0; i < _rangeKeys.Length; i++)
        {
            Button button = KitControls.Button(page, "Range" + i, _rangeKeys[i], ThemeColors.TabOff, ThemeFonts.Small);
            RectTransform rect = button.RectTransform;
            // The anchors give each button an equal part of the width, the second one from 1/3 to
            // 2/3. The negative width below then trims the button, half on each side because the
            // pivot is centred, which leaves the gaps.
            rect.AnchorMin = new Vector2(share * i, 0);
            rect.AnchorMax = new Vector2(share * (i + 1), 0);
            rect.Pivot = new Vector2(0.5f, 0);
            rect.SizeDelta = new Vector2(-ThemeSpacing.Tight, _buttonHeight);
            rect.AnchoredPosition = Vector2.Zero;
            buttons[i] = button;
        }

        float top = _buttonHeight + ThemeSpacing.Medium;
        LocalizationTmp unit = KitControls.Text(page, "Unit", "ui.statistics.chart.unit", ThemeFonts.Small, ThemeColors.TextMuted,
            alignment: HorizontalAlignment.Left);
        unit.GetComponent<Label>()!.OneLine();
        unit.Row(top, 60);
        top += 60 + ThemeSpacing.Tight;

        Image card = KitControls.Panel(page, "ChartCard", ThemeColors.PanelInset, ThemeRadii.Medium, shadow: false);
        card.RaycastTarget = false;
        card.RectTransform.Stretch(0, top, 0, _footerHeight + ThemeSpacing.Medium);
        Node plot = card.Node.CreateChild("Plot");
        // The left inset keeps a column free for the scale labels, and the extra 50 at the bottom
        // makes room for the Start and End captions, which are 50 high.
        plot.RectTransform.Stretch(_scaleWidth, ThemeSpacing.Large, ThemeSpacing.Medium, ThemeSpacing.Large + 50);
        IncomeChart chart = plot.AddComponent<IncomeChart>();

        // The label is 50 high, so starting 25 above the plot's top edge centres it on the highest
        // grid line.
        Label scaleTop = ScaleLabel(card.Node, "ScaleTop", new Vector2(0, 0), ThemeSpacing.Large - 25);
        // The plot's bottom inset is 50 larger than its top one, so its middle lies 25 above the
        // card's middle; the offset follows that.
        Label scaleMiddle = ScaleLabel(card.Node, "ScaleMiddle", new Vector2(0, 0.5f), -25);
        Label start = KitControls.Label(card.Node, "Start", ThemeFonts.Caption, ThemeColors.TextMuted, alignment: HorizontalAlignment.Left).OneLine();
        start.Place(new Vector2(0, 1), new Vector2(500, 50), new Vector2(_scaleWidth, -ThemeSpacing.Medium));
        LocalizationTmp now = KitControls.Text(card.Node, "End", "ui.statistics.chart.now", ThemeFonts.Caption, ThemeColors.TextMuted,
            alignment: HorizontalAlignment.Right);
        now.GetComponent<Label>()!.OneLine();
        now.Place(new Vector2(1, 1), new Vector2(300, 50), new Vector2(-ThemeSpacing.Medium, -ThemeSpacing.Medium));
        Label empty = KitControls.Label(plot, "Empty", ThemeFonts.Small, ThemeColors.TextMuted);
        empty.WordWrap = true;
        empty.RectTransform.Stretch();

        Node nowRow = StatisticsLayout.Row(page, "IncomeNow", 0);
        // Row places it at the top first; this moves it to the bottom, one row and one gap up,
        // directly above the best-minute row.
        Anchor(nowRow, StatisticsLayout.RowHeight + StatisticsLayout.RowGap);
        StatisticsLayout.Caption(nowRow, "Caption", "ui.statistics.income_now", 0, 0.55f);
        Label nowValue = StatisticsLayout.Cell(nowRow, "Value", 0.55f, 1, color: ThemeColors.Success);
        Node bestRow = StatisticsLayout.Row(page, "BestMinute", 0);
        Anchor(bestRow, 0);
        StatisticsLayout.Caption(bestRow, "Caption", "ui.statistics.best_minute", 0, 0.55f);
        Label best = StatisticsLayout.Cell(bestRow, "Value", 0.55f, 1);

        IncomePage incomePage = page.AddComponent<IncomePage>();
        incomePage.Construct(new IncomePageParts(buttons, chart, scaleTop, scaleMiddle, start, empty, nowValue, best), sources.Statistics, sources.Recorder);
        return incomePage;
    }

    private static Label ScaleLabel(Node card, string name, Vector2 anchor, float y)
    {
        Label label = KitControls.Label(card, name, ThemeFonts.Caption, ThemeColors.TextMuted, alignment: HorizontalAlignment.Right).OneLine();
        label.Place(anchor, new Vector2(_scaleWidth - ThemeSpacing.Medium, 50), new Vector2(ThemeSpacing.Tight, y));
        return label;
    }

    /// <summary>Pins a row to the page's bottom, <paramref name="fromBottom"/> units up.</summary>
    private static void Anchor(Node row, float fromBottom)
    {
        RectTransform rect = row.RectTransform;
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(1, 1);
        rect.Pivot = new Vector2(0.5f, 1);
        // Anchor y 1 is the bottom edge and y grows downwards, so the distance is negated to lift
        // the row. The size is not touched here, so the row keeps the height it was built with.
        rect.AnchoredPosition = new Vector2(0, -fromBottom);
    }
}
