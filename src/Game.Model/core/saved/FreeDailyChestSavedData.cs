namespace Game.Data;

/// <summary>Progress of the daily chest.</summary>
public sealed class FreeDailyChestSavedData
{
    /// <summary>File time (100 ns ticks since 1601-01-01 UTC); 0 = never set.</summary>
    public long DateRecived { get; set; }

    public int Day { get; set; }
}
