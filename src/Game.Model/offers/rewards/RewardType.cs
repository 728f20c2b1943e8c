namespace Game.Data;

/// <summary>What a reward entry grants. A booster kind is always 50 plus its booster type.</summary>
public enum RewardType
{
    NULL = 0,
    Gems = 1,
    Coins = 2,
    KnowledgePoints = 3,
    ResearchPoints = 4,
    CoinBooster = 51,
    ResearchBooster = 52,
    AutoTradeBooster = 53,
    KnowledgeBooster = 54,
}
