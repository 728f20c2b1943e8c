namespace Game;

/// <summary>What a time away pays.</summary>
public readonly record struct OfflineReward(double Coins, double ResearchPoints, double KnowledgePoints)
{
    /// <summary>All three amounts times a factor (2 for an ad, 3 for gems).</summary>
    public OfflineReward Multiply(double factor) => new(Coins * factor, ResearchPoints * factor, KnowledgePoints * factor);
}
