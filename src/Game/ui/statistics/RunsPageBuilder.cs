/*
 * Creates the header, the rows and the empty notice once, then hands them to a RunsPage component,
 * which fills them and switches their visibility. Captions and cells take their edges from the
 * same width fractions, so changing one constant moves a whole column. Construct comes last
 * because it needs the finished nodes.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>Lays out the runs page: a header and one row per remembered run, or a line saying there is none yet.</summary>
public static class RunsPageBuilder
{
    /// <summary>
    /// Each constant is a column's right edge and the next one's left: length spans 0.1 to 0.36,
    /// and best takes 0.68 to 1.
    /// </summary>
    private const float _numberEnd = 0.1f;
    private const float _lengthEnd = 0.36f;
    private const float _prestigeEnd = 0.68f;

    public static RunsPage Build(Node page, GameStatistics statistics)
    {
        const float step = StatisticsLayout.RowHeight + StatisticsLayout.RowGap;
        Node header = StatisticsLayout.Row(page, "Header", 0, 70, card: false);
        StatisticsLayout.Caption(header, "Length", "ui.statistics.run_length", _numberEnd, _lengthEnd, HorizontalAlignment.Right, ThemeFonts.Small);
        StatisticsLayout.Caption(header, "Prestige", "ui.statistics.run_prestige", _lengthEnd, _prestigeEnd, HorizontalAlignment.Right, ThemeFonts.Small);
        StatisticsLayout.Caption(header, "Best", "ui.statistics.run_best", _prestigeEnd, 1, HorizontalAlignment.Right, ThemeFonts.Small);

        // Rows start just under the 70-unit header; with a step of 96 + 12 = 108, the third starts
        // 216 units below the first.
        float top = 70 + ThemeSpacing.Tight;
        RunRowParts[] rows = new RunRowParts[GameStatistics.RunHistoryLength];
        for (int i = 0; i < rows.Length; i++)
        {
            Node row = StatisticsLayout.Row(page, "Run" + i, top);
            Label number = StatisticsLayout.Cell(row, "Number", 0, _numberEnd, HorizontalAlignment.Left, color: ThemeColors.TextMuted);
            // The number is the row's position, not run data, so it is written once here and left
            // out of RunRowParts.
            number.Text = (i + 1).ToString(CultureInfo.InvariantCulture);
            Label length = StatisticsLayout.Cell(row, "Length", _numberEnd, _lengthEnd, bold: false);
            Label prestige = StatisticsLayout.Cell(row, "Prestige", _lengthEnd, _prestigeEnd);
            Label best = StatisticsLayout.Cell(row, "Best", _prestigeEnd, 1, bold: false);
            rows[i] = new RunRowParts(row, length, prestige, best);
            top += step;
        }

        LocalizationTmp empty = KitControls.Text(page, "Empty", "ui.statistics.no_runs", ThemeFonts.Body, ThemeColors.TextMuted);
        empty.GetComponent<Label>()!.WordWrap = true;
        // The notice shares the rows' space; they don't collide because Render shows it only when
        // the run count is zero.
        empty.Row(70 + ThemeSpacing.Large, 240);

        RunsPage runs = page.AddComponent<RunsPage>();
        runs.Construct(header, rows, empty.Node, statistics);
        return runs;
    }
}
