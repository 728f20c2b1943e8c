/*
 * Mirrors a timer into a switch through its start and stop events, subscribed only while enabled.
 * Construct must supply both before the first enable.
 */
using Engine;

namespace MavuLibrary.UI;

/// <summary>Keeps a switch on exactly while a timer is not running.</summary>
public sealed class TimerSwitch : Component
{
    private Timer? _timer;
    private Switch? _switch;

    public void Construct(Timer timer, Switch state)
    {
        _timer = timer;
        _switch = state;
    }

    protected override void OnEnable()
    {
        Timer timer = TimerOf();
        // Events raised while this was disabled were missed, so the state is read from the timer
        // first; TrySetState stays quiet if it already matches.
        _switch!.TrySetState(!timer.IsActive);
        timer.Started += OnStarted;
        timer.Stoped += OnStopped;
    }

    protected override void OnDisable()
    {
        Timer timer = TimerOf();
        timer.Started -= OnStarted;
        timer.Stoped -= OnStopped;
    }

    private Timer TimerOf() => _timer ?? throw new InvalidOperationException($"TimerSwitch on '{Node.Path}' needs a timer");

    private void OnStarted() => _switch!.TrySetState(false);

    private void OnStopped() => _switch!.TrySetState(true);
}
