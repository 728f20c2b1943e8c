namespace Game.Data;

/// <summary>Bonus multiplier and bonus hours of offline earnings.</summary>
public sealed class OfflineEarningsSavedData
{
    public float Multiplier { get; set; }

    public int TimeHours { get; set; }
}
