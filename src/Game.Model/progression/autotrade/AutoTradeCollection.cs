using Game.Data;

namespace Game;

/// <summary>The merchants of every craft resource, keyed by resource id, in resource order. Survives a prestige.</summary>
public sealed class AutoTradeCollection : ResourceKeyed<AutoTradeResource>
{
    public AutoTradeCollection(AutoTradeCollectionSavedData savedData, CraftResourceCollection resources)
    {
        IReadOnlyList<AutoTradeSavedData> saved = savedData.AutoTradeCollection ?? [];
        Dictionary<int, AutoTradeSavedData> savedById = SavedEntries.FirstById(saved, entry => entry.Id);
        foreach (CraftResource resource in resources)
        {
            AutoTradeSavedData record = savedById.GetValueOrDefault(resource.Id)
                ?? new AutoTradeSavedData { Id = resource.Id };
            var autoTrade = new AutoTradeResource(resource, record);
            Add(resource.Id, autoTrade);
        }
    }

    public AutoTradeCollectionSavedData GetData()
    {
        var data = new AutoTradeCollectionSavedData();
        foreach (AutoTradeResource autoTrade in this)
            data.AutoTradeCollection.Add(autoTrade.GetData());
        return data;
    }
}
