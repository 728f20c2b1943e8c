namespace Game.Data;

/// <summary>One timed booster: its type's enumerator name and its end time.</summary>
public sealed class BoosterSavedData
{
    public string Type { get; set; } = "";

    /// <summary>File time (100 ns ticks since 1601-01-01 UTC); 0 = never set.</summary>
    public long EndTime { get; set; }
}
