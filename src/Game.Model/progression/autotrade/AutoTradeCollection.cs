/*
 * Builds one AutoTradeResource per craft resource from its saved record, and writes them back in
 * the same order when saving.
 */
using Game.Data;

namespace Game;

/// <summary>The merchants of every craft resource, keyed by resource id, in resource order. Survives a prestige.</summary>
public sealed class AutoTradeCollection : ResourceKeyed<AutoTradeResource>
{
    public AutoTradeCollection(AutoTradeCollectionSavedData savedData, CraftResourceCollection resources)
    {
        // A save without this list is read as empty, so the resources start with no merchants.
        IReadOnlyList<AutoTradeSavedData> saved = savedData.AutoTradeCollection ?? [];
        Dictionary<int, AutoTradeSavedData> savedById = SavedEntries.FirstById(saved, entry => entry.Id);
        foreach (CraftResource resource in resources)
        {
            // The lookup goes from resource to record, so a saved id without a matching resource
            // is ignored.
            AutoTradeSavedData record = savedById.GetValueOrDefault(resource.Id)
                ?? new AutoTradeSavedData { Id = resource.Id };
            var autoTrade = new AutoTradeResource(resource, record);
            Add(resource.Id, autoTrade);
        }
    }

    public AutoTradeCollectionSavedData GetData() => FillData(new AutoTradeCollectionSavedData());

    public AutoTradeCollectionSavedData FillData(AutoTradeCollectionSavedData data)
    {
        int count = 0;
        // Three entries use indexes 0 to 2 and leave count at 3 for Trim.
        foreach (AutoTradeResource item in this)
            item.FillData(SavedRecords.At(data.AutoTradeCollection, count++));
        SavedRecords.Trim(data.AutoTradeCollection, count);
        return data;
    }
}
