/*
 * Rebuilds knowledge from a save by looking up each craft resource's record by id, so the resource
 * list, not the save, decides which entries exist and in what order. Saving works by position
 * instead: each item writes its own id and levels into the next record slot.
 */
using Game.Data;

namespace Game;

/// <summary>The knowledge of every craft resource, keyed by resource id, in resource order. Survives a prestige.</summary>
public sealed class KnowledgeResourceCollection : ResourceKeyed<KnowledgeResource>
{
    public KnowledgeResourceCollection(KnowledgeResourceCollectionSavedData savedData, CraftResourceCollection resources)
    {
        IReadOnlyList<KnowledgeResourceSavedData> saved = savedData.KnowledgesCollection ?? [];
        Dictionary<int, KnowledgeResourceSavedData> savedById = SavedEntries.FirstById(saved, entry => entry.Id);
        foreach (CraftResource resource in resources)
        {
            // A resource with no saved record gets a new one carrying its id, so it still receives
            // a knowledge object.
            KnowledgeResourceSavedData record = savedById.GetValueOrDefault(resource.Id)
                ?? new KnowledgeResourceSavedData { Id = resource.Id };
            var knowledge = new KnowledgeResource(record, resource);
            Add(resource.Id, knowledge);
        }
    }

    public KnowledgeResourceCollectionSavedData GetData() => FillData(new KnowledgeResourceCollectionSavedData());

    public KnowledgeResourceCollectionSavedData FillData(KnowledgeResourceCollectionSavedData data)
    {
        int count = 0;
        foreach (KnowledgeResource item in this)
            item.FillData(SavedRecords.At(data.KnowledgesCollection, count++));
        SavedRecords.Trim(data.KnowledgesCollection, count);
        return data;
    }
}
