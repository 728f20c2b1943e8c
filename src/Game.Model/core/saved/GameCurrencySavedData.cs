namespace Game.Data;

/// <summary>Balances of gems, coins and knowledge points.</summary>
public sealed class GameCurrencySavedData
{
    public int Gems { get; set; }

    public ScientificNotationData Coins { get; set; } = new();

    public ScientificNotationData KnowledgePoints { get; set; } = new();
}
