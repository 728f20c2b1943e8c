using System.Globalization;
using Engine;
using Engine.UI;
using Game.Data;
using Game.Platform;
using Game.Purchasing;
using MavuLibrary.UI;
using Timer = MavuLibrary.UI.Timer;

namespace Game.UI;

/// <summary>
/// The look of the collect panel: the next day's picture and count, and a switch that is on while the day is ready
/// and off while the countdown to it runs.
/// </summary>
public sealed class RewardFreeCalendarDisplay : Component
{
    private Switch? _receiveSwitch;
    private Label? _icon;
    private Label? _tmpCount;
    private Timer? _timer;
    private IconGlyphs? _icons;
    private FreeCalendar? _freeCalendar;

    /// <summary>Scene settings: the ready switch, the picture, the count and the countdown.</summary>
    public void Construct(Switch receiveSwitch, Label icon, Label tmpCount, Timer timer, IconGlyphs icons)
    {
        _receiveSwitch = receiveSwitch;
        _icon = icon;
        _tmpCount = tmpCount;
        _timer = timer;
        _icons = icons;
    }

    public void Construct(FreeCalendar freeCalendar) => _freeCalendar = freeCalendar;

    public void SetReward(FreeCalendarConfig configuration)
    {
        ArgumentNullException.ThrowIfNull(configuration);
        RewardIcon.Show(_icon!, _icons!, configuration.Data.Icon);
        _tmpCount!.Text = "x" + configuration.Data.Count.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnEnable()
    {
        FreeCalendar calendar = CalendarOf();
        Refresh(calendar);
        calendar.Changed += Refresh;
        _timer!.Stoped += OnTimerStopped;
    }

    protected override void OnDisable()
    {
        CalendarOf().Changed -= Refresh;
        _timer!.Stoped -= OnTimerStopped;
    }

    private void Refresh(FreeCalendar calendar)
    {
        _receiveSwitch!.SetState(calendar.IsReady);
        _timer!.StartTimer(calendar.DateNextRecive);
    }

    private void OnTimerStopped() => _receiveSwitch!.SetState(true);

    private FreeCalendar CalendarOf() =>
        _freeCalendar ?? throw new InvalidOperationException($"RewardFreeCalendarDisplay on '{Node.Path}' needs Construct first");
}
