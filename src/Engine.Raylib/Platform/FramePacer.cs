using static Raylib_cs.Raylib;

namespace Engine.Raylib.Platform;

/// <summary>
/// Holds the frame rate by waiting after each presented frame until the frame's deadline. Deadlines follow one another
/// a period apart, so a wait that overshoots or a frame that runs late is made up by the next waits; a frame more than
/// a whole period behind its deadline starts the schedule again from now instead of racing to catch up.
/// </summary>
internal sealed class FramePacer(TimeProvider time)
{
    private long _period;
    private long _deadline;

    /// <summary>Frames a second to hold; 0 or less leaves frames unthrottled.</summary>
    public void SetRate(int framesPerSecond)
    {
        _period = framesPerSecond > 0 ? time.TimestampFrequency / framesPerSecond : 0;
        _deadline = 0;
    }

    /// <summary>How long to wait now, at the end of a frame, for the frame's deadline.</summary>
    public TimeSpan NextWait()
    {
        if (_period == 0) return TimeSpan.Zero;
        long now = time.GetTimestamp();
        long next = _deadline + _period;
        _deadline = _deadline == 0 || now - next > _period ? now + _period : next;
        return _deadline > now ? time.GetElapsedTime(now, _deadline) : TimeSpan.Zero;
    }

    /// <summary>
    /// Waits through raylib, which sleeps to the microsecond and spins only the last twentieth of the wait; a managed
    /// sleep counts whole milliseconds, so holding the deadline with it meant spinning up to two and a half
    /// milliseconds of every frame.
    /// </summary>
    public void WaitForNextFrame()
    {
        TimeSpan wait = NextWait();
        if (wait > TimeSpan.Zero) WaitTime(wait.TotalSeconds);
    }
}
