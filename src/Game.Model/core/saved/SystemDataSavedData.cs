namespace Game.Data;

/// <summary>Install identity, time of the save and whether the game was rated.</summary>
public sealed class SystemDataSavedData
{
    public string Guid { get; set; } = "";

    /// <summary>File time (100 ns ticks since 1601-01-01 UTC); 0 = never set.</summary>
    public long DateSaved { get; set; }

    public bool IsGameRated { get; set; }
}
