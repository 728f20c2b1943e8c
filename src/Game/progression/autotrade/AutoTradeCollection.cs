/*
 * Pairs each craft resource with its saved trade record, or a new one, and wraps both in an object
 * that GetItem finds by id and enumeration yields in order. Both containers hold the same
 * instances, so a change made through one is seen through the other and by GetData.
 */
using System.Collections;
using Game.Data;

namespace Game;

/// <summary>The merchants of every craft resource, keyed by resource id, in resource order. Survives a prestige.</summary>
public sealed class AutoTradeCollection : IEnumerable<AutoTradeResource>
{
    private readonly Dictionary<int, AutoTradeResource> _byId = [];
    private readonly List<AutoTradeResource> _autoTradeCollection = [];

    public AutoTradeCollection(AutoTradeCollectionSavedData savedData, CraftResourceCollection resources)
    {
        // A save whose list is null is read as having no records.
        IReadOnlyList<AutoTradeSavedData> saved = savedData.AutoTradeCollection ?? [];
        foreach (CraftResource resource in resources)
        {
            AutoTradeSavedData record = SavedEntries.FirstWithId(saved, resource.Id, entry => entry.Id)
                ?? new AutoTradeSavedData { Id = resource.Id };
            var autoTrade = new AutoTradeResource(resource, record);
            // Throws if two resources share an id.
            _byId.Add(resource.Id, autoTrade);
            _autoTradeCollection.Add(autoTrade);
        }
    }

    /// <summary>
    /// Null when no resource has this id.
    /// </summary>
    public AutoTradeResource? GetItem(int id) => _byId.GetValueOrDefault(id);

    public AutoTradeCollectionSavedData GetData()
    {
        var data = new AutoTradeCollectionSavedData();
        // Written in resource order, whatever order the loaded save had.
        foreach (AutoTradeResource autoTrade in _autoTradeCollection)
            data.AutoTradeCollection.Add(autoTrade.GetData());
        return data;
    }

    public List<AutoTradeResource>.Enumerator GetEnumerator() => _autoTradeCollection.GetEnumerator();

    IEnumerator<AutoTradeResource> IEnumerable<AutoTradeResource>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
