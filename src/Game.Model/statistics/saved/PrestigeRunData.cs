namespace Game.Data;

/// <summary>One finished run: how long it was played, the prestige before and after it, its best minute of income.</summary>
public sealed class PrestigeRunData
{
    public double Seconds { get; set; }

    public double PrestigeBefore { get; set; }

    public double PrestigeAfter { get; set; }

    public double BestCoinsPerMinute { get; set; }
}
