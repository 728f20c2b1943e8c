using Engine;

namespace MavuLibrary.UI;

/// <summary>
/// A countdown to a local wall-clock end time: ticks every frame with the time left and stops in the first frame after
/// the end (there is no last tick with zero). Wall-clock reads go through the host's clock.
/// </summary>
public sealed class Timer : Component
{
    public event Action? Started;

    public event Action? Stoped;

    public event Action<TimeSpan>? Tick;

    public bool IsActive { get; private set; }

    public DateTime StartTime { get; private set; }

    public DateTime EndTime { get; private set; }

    /// <summary>The local wall-clock time now.</summary>
    public DateTime Now => Host.Clock.GetLocalNow().DateTime;

    public void StartTimer(DateTime startTime, DateTime endTime)
    {
        StartTime = startTime;
        EndTime = endTime;
        IsActive = true;
        Started?.Invoke();
    }

    public void StartTimer(DateTime endTime) => StartTimer(Now, endTime);

    public void StartTimer(TimeSpan timeSpan)
    {
        DateTime now = Now;
        StartTimer(now, now + timeSpan);
    }

    public void Stop()
    {
        IsActive = false;
        Stoped?.Invoke();
    }

    /// <summary>Stops without telling anyone.</summary>
    public void SilentStop() => IsActive = false;

    protected override void Update()
    {
        if (!IsActive) return;
        DateTime now = Now;
        if (now > EndTime)
        {
            Stop();
            return;
        }
        Tick?.Invoke(EndTime - now);
    }
}
