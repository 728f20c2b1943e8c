namespace Game.Data;

/// <summary>
/// Install identity, time of the save and whether the game was rated; then, written after them so that the older
/// fields keep their place, the latest moment the game has seen and the seconds played.
/// </summary>
public sealed class SystemDataSavedData
{
    public string Guid { get; set; } = "";

    /// <summary>File time (100 ns ticks since 1601-01-01 UTC); 0 = never set.</summary>
    public long DateSaved { get; set; }

    public bool IsGameRated { get; set; }

    /// <summary>File time of the latest moment the game's clock has shown; 0 = never set.</summary>
    public long DateLatestSeen { get; set; }

    /// <summary>Seconds of play since the game began.</summary>
    public double PlaySeconds { get; set; }
}
