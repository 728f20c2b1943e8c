/*
 * Loads research progress and writes it out in two forms. Loading looks up each craft resource's
 * record by id, so a saved id without a craft resource is ignored. An ordinary save copies the
 * level and progress into the object it is given, while a prestige save is built from new records
 * with the progress erased.
 */
using Game.Data;

namespace Game;

/// <summary>One research per craft resource, in resource order, and the shared research level.</summary>
public sealed class ResearchResourceCollection : ResourceKeyed<ResearchResource>
{
    public ResearchResourceCollection(ResearchResourceCollectionSavedData savedData, CraftResourceCollection resources)
    {
        ResearchLevel = new ResearchResourceLevel(savedData.ResearchLevel);
        Dictionary<int, ResearchResourceSavedData> savedById = SavedEntries.FirstById(savedData.ResearchCollection, entry => entry.Id);
        foreach (CraftResource resource in resources)
        {
            CraftResourceConfig config = resource.Config;
            ResearchResourceSavedData record = savedById.GetValueOrDefault(config.Id)
                ?? new ResearchResourceSavedData { Id = config.Id };
            ResearchResource research = new(record, config);
            Add(config.Id, research);
        }
    }

    public ResearchResourceLevel ResearchLevel { get; }

    public ResearchResourceCollectionSavedData GetData() => FillData(new ResearchResourceCollectionSavedData());

    public ResearchResourceCollectionSavedData FillData(ResearchResourceCollectionSavedData data)
    {
        data.ResearchLevel = ResearchLevel.Level.Value;
        // Serves as the slot index and then as the number of records written: three researches use
        // slots 0, 1 and 2, and Trim receives 3.
        int count = 0;
        foreach (ResearchResource item in this)
            item.FillData(SavedRecords.At(data.ResearchCollection, count++));
        SavedRecords.Trim(data.ResearchCollection, count);
        return data;
    }

    /// <summary>The research level stays; every research starts over.</summary>
    public ResearchResourceCollectionSavedData GetPrestigeData()
    {
        // Just the returned records are reset; the live researches keep their points and flags.
        List<ResearchResourceSavedData> records = new(Count);
        foreach (ResearchResource research in this)
            records.Add(research.GetPrestigeData());
        return new ResearchResourceCollectionSavedData { ResearchLevel = ResearchLevel.Level.Value, ResearchCollection = records };
    }
}
