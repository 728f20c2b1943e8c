namespace Game.Data;

/// <summary>Merchants of every craft resource.</summary>
public sealed class AutoTradeCollectionSavedData
{
    public List<AutoTradeSavedData> AutoTradeCollection { get; set; } = [];
}
