using Engine;
using Game.Data;
using Game.Purchasing;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// The calendar window: the sheet of days and the collect panel on the next day. While shown it moves the panel on
/// after each collection and starts a new cycle after the last day.
/// </summary>
public sealed class FreeCalendarWindow : Component
{
    private Window? _window;
    private RewardFreeCalendar? _rewardFreeCalendar;
    private FreeCalendarItemCreator? _freeCalendarItemCreator;
    private FreeCalendar? _freeCalendar;
    private FreeCalendarDays? _days;

    public Window Window => _window ?? throw NotSetUp();

    /// <summary>Scene settings: the window, the collect panel and the sheet.</summary>
    public void Construct(Window window, RewardFreeCalendar rewardFreeCalendar, FreeCalendarItemCreator freeCalendarItemCreator)
    {
        _window = window;
        _rewardFreeCalendar = rewardFreeCalendar;
        _freeCalendarItemCreator = freeCalendarItemCreator;
    }

    public void Construct(GameInfo gameInfo, FreeCalendarDays days)
    {
        ArgumentNullException.ThrowIfNull(gameInfo);
        ArgumentNullException.ThrowIfNull(days);
        if (_rewardFreeCalendar is null || _freeCalendarItemCreator is null) throw NotSetUp();
        _freeCalendar = gameInfo.FreeCalendar;
        _days = days;
        // A saved cycle past the last day (a shortened calendar) starts again at day 1.
        FreeCalendarConfig? next = days.NextDay(_freeCalendar);
        _freeCalendarItemCreator.Construct(_freeCalendar, days);
        if (next is not null) _rewardFreeCalendar.SetRewardConfig(next);
    }

    public void Open() => Window.Open();

    protected override void OnEnable()
    {
        if (_freeCalendar is not null) _freeCalendar.Changed += OnChanged;
    }

    protected override void OnDisable()
    {
        if (_freeCalendar is not null) _freeCalendar.Changed -= OnChanged;
    }

    private void OnChanged(FreeCalendar calendar)
    {
        if (calendar.DaysReceived >= _freeCalendarItemCreator!.CountDays)
        {
            calendar.ResetDays();
            return;
        }
        _rewardFreeCalendar!.SetRewardConfig(_days!.Days[calendar.DaysReceived]);
    }

    private InvalidOperationException NotSetUp() => new($"FreeCalendarWindow on '{Node.Path}' needs Construct first");
}
