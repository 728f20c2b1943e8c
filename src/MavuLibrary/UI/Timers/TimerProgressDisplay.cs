/*
 * Drives a progress bar from a timer's events while enabled: a start records the run's length,
 * each tick converts the time left into a completed share, and a stop resets the bar to 0.
 * Construct must come before the first enable.
 */
using Engine;

namespace MavuLibrary.UI;

/// <summary>Fills a bar from 0 toward 1 as a timer's run proceeds (a reversed bar drains instead).</summary>
public sealed class TimerProgressDisplay : Component
{
    private Timer? _timer;
    private ProgressBar? _fill;
    private double _totalSeconds;

    public void Construct(Timer timer, ProgressBar fill)
    {
        _timer = timer;
        _fill = fill;
    }

    protected override void OnEnable()
    {
        Timer timer = TimerOf();
        // Called by hand because the timer may have started before this subscribed; the length
        // must be known before OnTick divides by it.
        OnStarted();
        if (timer.IsActive) OnTick(timer.EndTime - timer.StartTime);
        timer.Started += OnStarted;
        timer.Tick += OnTick;
        timer.Stoped += OnStopped;
    }

    protected override void OnDisable()
    {
        Timer timer = TimerOf();
        timer.Started -= OnStarted;
        timer.Tick -= OnTick;
        timer.Stoped -= OnStopped;
    }

    private Timer TimerOf() => _timer ?? throw new InvalidOperationException($"TimerProgressDisplay on '{Node.Path}' needs a timer");

    private void OnStarted()
    {
        _fill!.ResetValue(1);
        _totalSeconds = (_timer!.EndTime - _timer.StartTime).TotalSeconds;
    }

    /// <summary>
    /// With 15 s left of a 60 s run, the share is 1 - 15 / 60 = 0.75.
    /// </summary>
    private void OnTick(TimeSpan left)
    {
        // A run of no length is complete from its start.
        double done = _totalSeconds > 0 ? 1 - left.TotalSeconds / _totalSeconds : 1;
        _fill!.SetValue((float)done);
    }

    private void OnStopped() => _fill!.ResetValue(0);
}
