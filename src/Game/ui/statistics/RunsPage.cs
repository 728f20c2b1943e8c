/*
 * Fills row labels made beforehand with figures read from GameStatistics. Construct must supply
 * the nodes and statistics first; until then Render does nothing. Render runs when the component
 * is enabled, and StatisticsWindow calls it again about once a second while the page is active.
 */
using Engine;
using Engine.UI;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>The last ten prestige runs, newest first: how long each was, the prestige before and after, its best minute.</summary>
public sealed class RunsPage : Component
{
    private CompactTimeConvertor[] _lengths = [];
    private RunRowParts[] _rows = [];
    private Node? _empty;
    private Node? _header;
    private GameStatistics? _statistics;
    private LocalizationValue? _change;
    private LocalizationValue? _perMinute;

    public void Construct(Node header, RunRowParts[] rows, Node empty, GameStatistics statistics)
    {
        _statistics = statistics;
        _header = header;
        _rows = rows;
        _empty = empty;
        // Row i uses convertor i, so this array must stay as long as the rows.
        _lengths = new CompactTimeConvertor[rows.Length];
        for (int i = 0; i < rows.Length; i++) _lengths[i] = new CompactTimeConvertor();
    }

    public void Render()
    {
        if (_statistics is null) return;
        // With 3 runs and 10 rows, count is 3: rows 0 to 2 are filled and rows 3 to 9 hidden.
        int count = Math.Min(_statistics.RunCount, _rows.Length);
        _empty!.SetActive(count == 0);
        _header!.SetActive(count > 0);
        for (int i = 0; i < _rows.Length; i++)
        {
            RunRowParts row = _rows[i];
            row.Row.SetActive(i < count);
            if (i >= count) continue;
            PrestigeRun run = _statistics.RunAt(i);
            row.Length.Text = _lengths[i].GetStringTime(run.Seconds);
            // The format is created for the first filled row, then reused by later rows and
            // renders until OnDestroy disposes it.
            row.Prestige.Text = LocalizedFormat.Apply((_change ??= new LocalizationValue("ui.statistics.prestige_change")).Value, PrestigeValueText.Format(run.PrestigeBefore), PrestigeValueText.Format(run.PrestigeAfter));
            row.Best.Text = LocalizedFormat.Apply((_perMinute ??= new LocalizationValue("ui.statistics.per_minute")).Value, run.BestCoinsPerMinute.ToScnString());
        }
    }

    protected override void OnEnable() => Render();

    protected override void OnDestroy()
    {
        _change?.Dispose();
        _perMinute?.Dispose();
    }
}
