using Engine;
using Game.Data;
using Game.Purchasing;

namespace Game.UI;

/// <summary>
/// Builds the calendar sheet: one row per sheet line, one cell per day from the template of the day's size, and keeps
/// every cell's look (collected, next, locked) in step with the calendar while shown.
/// </summary>
public sealed class FreeCalendarItemCreator : Component
{
    private readonly List<FreeCalendarItem> _days = [];
    private readonly Dictionary<int, Func<Node, string, FreeCalendarItem>> _cellTemplates = [];
    private Func<Node, string, Node>? _rowTemplate;
    private Node? _parentLine;
    private FreeCalendar? _dailyBonus;

    /// <summary>The number of cells on the sheet.</summary>
    public int CountDays => _days.Count;

    /// <summary>The cells in day order.</summary>
    public IReadOnlyList<FreeCalendarItem> Days => _days;

    /// <summary>Scene settings: where rows go, how a row is made, and the cell template of each size.</summary>
    public void Construct(Node parentLine, Func<Node, string, Node> rowTemplate, IReadOnlyDictionary<int, Func<Node, string, FreeCalendarItem>> cellTemplates)
    {
        _parentLine = parentLine;
        _rowTemplate = rowTemplate;
        foreach (KeyValuePair<int, Func<Node, string, FreeCalendarItem>> template in cellTemplates) _cellTemplates[template.Key] = template.Value;
    }

    public void Construct(FreeCalendar freeCalendar, FreeCalendarDays days)
    {
        ArgumentNullException.ThrowIfNull(freeCalendar);
        ArgumentNullException.ThrowIfNull(days);
        if (_parentLine is null || _rowTemplate is null)
            throw new InvalidOperationException($"FreeCalendarItemCreator on '{Node.Path}' needs Construct first");
        _dailyBonus = freeCalendar;
        for (int line = 0; line < days.Lines.Count; line++)
        {
            Node row = _rowTemplate(_parentLine, $"Line{line + 1}");
            foreach (FreeCalendarConfig day in days.Lines[line])
            {
                if (!_cellTemplates.TryGetValue(day.Data.Size, out Func<Node, string, FreeCalendarItem>? template))
                    throw new InvalidOperationException($"Calendar day {day.Data.Day}: no cell template has the size {day.Data.Size}");
                FreeCalendarItem cell = template(row, $"Day{day.Data.Day}");
                cell.Construct(day);
                _days.Add(cell);
            }
        }
        Refresh();
    }

    protected override void OnEnable()
    {
        if (_dailyBonus is null) return;
        _dailyBonus.Changed += OnChanged;
        Refresh();
    }

    protected override void OnDisable()
    {
        if (_dailyBonus is not null) _dailyBonus.Changed -= OnChanged;
    }

    private void OnChanged(FreeCalendar calendar) => Refresh();

    private void Refresh()
    {
        int received = _dailyBonus!.DaysReceived;
        foreach (FreeCalendarItem cell in _days)
        {
            cell.SetState(cell.Day <= received ? FreeCalendarCellState.Collected
                : cell.Day == received + 1 ? FreeCalendarCellState.Next
                : FreeCalendarCellState.Locked);
        }
    }
}
