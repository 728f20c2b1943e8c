/*
 * Builds the craft resources from configuration joined with saved stocks, and writes the stocks
 * back into save data. Configuration decides what exists: a resource without a saved record gets a
 * fresh one, and a saved record whose id is not configured creates no resource. Both save methods
 * walk the resources in id order.
 */
using Game.Data;

namespace Game;

/// <summary>Every configured craft resource, keyed by id and iterated in id order.</summary>
public sealed class CraftResourceCollection : ResourceKeyed<CraftResource>
{
    /// <summary>Builds one resource per configuration; throws <see cref="CraftResourceConfigException"/> for unusable data.</summary>
    public CraftResourceCollection(CraftResourceCollectionSavedData savedData, IReadOnlyList<CraftResourceConfig> configs)
    {
        // Runs before anything is built, so a duplicate id is reported as a configuration error
        // instead of failing in the keyed Add.
        CraftResourceConfigValidator.Validate(configs);
        IReadOnlyList<CraftResourceSavedData> saved = savedData.ResourceCollection ?? [];
        Dictionary<int, CraftResourceSavedData> savedById = SavedEntries.FirstById(saved, entry => entry.Id);
        // The base class keeps insertion order, so sorting here is what fixes the order of every
        // later walk.
        foreach (CraftResourceConfig config in configs.OrderBy(config => config.Id))
        {
            CraftResourceSavedData record = savedById.GetValueOrDefault(config.Id)
                ?? new CraftResourceSavedData { Id = config.Id };
            var resource = new CraftResource(record, config);
            Add(config.Id, resource);
        }
    }

    public CraftResourceCollectionSavedData GetData() => FillData(new CraftResourceCollectionSavedData());

    public CraftResourceCollectionSavedData FillData(CraftResourceCollectionSavedData data)
    {
        int count = 0;
        // The counter serves as the record's index and, after the loop, as the number of records
        // handed to Trim.
        foreach (CraftResource item in this)
            item.FillData(SavedRecords.At(data.ResourceCollection, count++));
        SavedRecords.Trim(data.ResourceCollection, count);
        return data;
    }

    /// <summary>
    /// Builds separate records with zero stock; the live resources keep theirs.
    /// </summary>
    public CraftResourceCollectionSavedData GetPrestigeData()
    {
        var data = new CraftResourceCollectionSavedData();
        foreach (CraftResource resource in this)
            data.ResourceCollection.Add(resource.GetPrestigeData());
        return data;
    }
}
