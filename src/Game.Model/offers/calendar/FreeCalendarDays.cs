using Game.Data;

namespace Game.Purchasing;

/// <summary>
/// The configured calendar days sorted by day number, and the rows of the sheet they sit on.
/// Days must run from 1 without gaps, and so must rows.
/// </summary>
public sealed class FreeCalendarDays
{
    private readonly List<FreeCalendarConfig> _days;
    private readonly List<IReadOnlyList<FreeCalendarConfig>> _lines = [];

    public FreeCalendarDays(IEnumerable<FreeCalendarConfig> configs)
    {
        ArgumentNullException.ThrowIfNull(configs);
        _days = [.. configs.OrderBy(config => config.Data.Day)];
        for (int index = 0; index < _days.Count; index++)
        {
            int day = _days[index].Data.Day;
            int line = _days[index].Data.Line;
            if (line < 1)
            {
                throw new InvalidDataException(
                    $"Free calendar configuration of day {day}: field Line has the value {line}; rows are numbered from 1.");
            }
            if (day != index + 1)
            {
                throw new InvalidDataException(
                    $"Free calendar configuration: field Day has the value {day} where day {index + 1} was expected; days run from 1 without gaps.");
            }
        }
        BuildLines();
    }

    /// <summary>The number of configured days.</summary>
    public int Count => _days.Count;

    /// <summary>The days sorted by number.</summary>
    public IReadOnlyList<FreeCalendarConfig> Days => _days;

    /// <summary>The rows of the sheet, from row 1; each row holds its days in day order.</summary>
    public IReadOnlyList<IReadOnlyList<FreeCalendarConfig>> Lines => _lines;

    /// <summary>
    /// The day that the calendar offers next; a calendar whose cycle has run past the last day
    /// starts a new cycle first. None when no day is configured.
    /// </summary>
    public FreeCalendarConfig? NextDay(FreeCalendar calendar)
    {
        ArgumentNullException.ThrowIfNull(calendar);
        if (calendar.DaysReceived >= _days.Count && calendar.DaysReceived > 0)
            calendar.ResetDays();
        return calendar.DaysReceived < _days.Count ? _days[calendar.DaysReceived] : null;
    }

    private void BuildLines()
    {
        int placed = 0;
        for (int line = 1; placed < _days.Count; line++)
        {
            List<FreeCalendarConfig> row = [];
            foreach (FreeCalendarConfig day in _days)
            {
                if (day.Data.Line == line)
                    row.Add(day);
            }
            if (row.Count == 0)
            {
                throw new InvalidDataException(
                    $"Free calendar configuration: no day sits on row {line}; field Line runs from 1 without gaps.");
            }
            _lines.Add(row);
            placed += row.Count;
        }
    }
}
