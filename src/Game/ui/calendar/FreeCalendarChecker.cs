using Engine;
using Engine.UI;
using Game.Purchasing;
using MavuLibrary.UI;
using Timer = MavuLibrary.UI.Timer;

namespace Game.UI;

/// <summary>
/// The main screen's calendar button: it opens the calendar, and its switch is on while a day is ready to collect;
/// while it is off the button counts down to the next day.
/// </summary>
public sealed class FreeCalendarChecker : Component
{
    private FreeCalendarWindow? _freeCalendarWindow;
    private Button? _openCalendarButton;
    private Switch? _readySwitch;
    private Timer? _timer;
    private FreeCalendar? _freeCalendar;
    private bool _isActive;

    /// <summary>Whether a day is ready to collect, as the button last showed it.</summary>
    public bool IsActive => _isActive;

    /// <summary>Scene settings: the calendar window, the button, its ready switch and its countdown.</summary>
    public void Construct(FreeCalendarWindow freeCalendarWindow, Button openCalendarButton, Switch readySwitch, Timer timer)
    {
        _freeCalendarWindow = freeCalendarWindow;
        _openCalendarButton = openCalendarButton;
        _readySwitch = readySwitch;
        _timer = timer;
    }

    public void Construct(GameInfo gameInfo)
    {
        ArgumentNullException.ThrowIfNull(gameInfo);
        _freeCalendar = gameInfo.FreeCalendar;
        _isActive = _freeCalendar.IsReady;
        SwitchOf().SetState(_isActive);
    }

    protected override void OnEnable()
    {
        FreeCalendar calendar = CalendarOf();
        _openCalendarButton!.OnClick.AddListener(_freeCalendarWindow!.Open);
        calendar.Changed += OnChanged;
        _timer!.StartTimer(calendar.DateNextRecive);
    }

    protected override void OnDisable()
    {
        _openCalendarButton!.OnClick.RemoveListener(_freeCalendarWindow!.Open);
        CalendarOf().Changed -= OnChanged;
    }

    protected override void Update()
    {
        bool isActive = CalendarOf().IsReady;
        if (isActive == _isActive) return;
        _isActive = isActive;
        SwitchOf().SetState(isActive);
    }

    private void OnChanged(FreeCalendar calendar) => _timer!.StartTimer(calendar.DateNextRecive);

    private FreeCalendar CalendarOf() => _freeCalendar ?? throw new InvalidOperationException($"FreeCalendarChecker on '{Node.Path}' needs Construct first");

    private Switch SwitchOf() => _readySwitch ?? throw new InvalidOperationException($"FreeCalendarChecker on '{Node.Path}' needs Construct first");
}
