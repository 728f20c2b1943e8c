namespace Game.Data;

/// <summary>Prestige multiplier and the time from which prestige can be taken again.</summary>
public sealed class PrestigeSavedData
{
    public double Value { get; set; }

    /// <summary>File time (100 ns ticks since 1601-01-01 UTC); 0 = never set.</summary>
    public long DateNextReceive { get; set; }
}
