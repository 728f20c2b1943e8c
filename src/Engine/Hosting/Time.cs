namespace Engine.Hosting;

/// <summary>The frame clock of one host. Deltas are clamped to <see cref="MaximumDeltaTime"/> so that a stall does not jump the game ahead.</summary>
public sealed class Time
{
    internal Time(float maximumDeltaTime) => MaximumDeltaTime = maximumDeltaTime;

    /// <summary>Seconds of game time this frame: the clamped real delta times <see cref="TimeScale"/>.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Clamped real seconds this frame, whatever the time scale.</summary>
    public float UnscaledDeltaTime { get; private set; }

    public float TimeScale { get; set; } = 1f;

    public float MaximumDeltaTime { get; set; }

    /// <summary>Frames run so far; 1 during the first frame.</summary>
    public int FrameCount { get; private set; }

    /// <summary>Game seconds since the host started: the sum of <see cref="DeltaTime"/>.</summary>
    public double ScaledTime { get; private set; }

    /// <summary>Sum of <see cref="UnscaledDeltaTime"/> since the host started.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Real seconds since the host started, unclamped, paused time included.</summary>
    public double RealtimeSinceStartup { get; private set; }

    internal void Advance(double realSeconds, double realtimeSinceStartup)
    {
        FrameCount++;
        RealtimeSinceStartup = realtimeSinceStartup;
        UnscaledDeltaTime = (float)Math.Clamp(realSeconds, 0, MaximumDeltaTime);
        DeltaTime = UnscaledDeltaTime * TimeScale;
        ScaledTime += DeltaTime;
        UnscaledTime += UnscaledDeltaTime;
    }
}
