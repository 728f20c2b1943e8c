namespace Game.Data;

/// <summary>Progress of the free calendar.</summary>
public sealed class FreeCalendarSavedData
{
    public int TotalDaysReceived { get; set; }

    public int DaysReceived { get; set; }

    /// <summary>File time (100 ns ticks since 1601-01-01 UTC); 0 = never set.</summary>
    public long DateNextRecive { get; set; }
}
