namespace Game.Data;

/// <summary>Session day rules; the first-of-day flag is always written false.</summary>
public sealed class SessionSavedData
{
    /// <summary>File time (100 ns ticks since 1601-01-01 UTC); 0 = never set.</summary>
    public long LastDay { get; set; }

    public bool IsFirstForCurrentDay { get; set; }

    public bool IsCurrentSession { get; set; }
}
