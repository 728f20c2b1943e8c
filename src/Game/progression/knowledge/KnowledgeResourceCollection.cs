/*
 * Builds one knowledge object per craft resource from its saved record, or from a blank record
 * holding just the id. Lookups go through the dictionary, while enumeration and saving go through
 * the list, which keeps the order; the constructor fills both with the same instances.
 */
using System.Collections;
using Game.Data;

namespace Game;

/// <summary>The knowledge of every craft resource, keyed by resource id, in resource order. Survives a prestige.</summary>
public sealed class KnowledgeResourceCollection : IEnumerable<KnowledgeResource>
{
    private readonly Dictionary<int, KnowledgeResource> _byId = [];
    private readonly List<KnowledgeResource> _knowledgesCollection = [];

    public KnowledgeResourceCollection(KnowledgeResourceCollectionSavedData savedData, CraftResourceCollection resources)
    {
        // Treats a null saved list as empty, so every resource then starts from a blank record.
        IReadOnlyList<KnowledgeResourceSavedData> saved = savedData.KnowledgesCollection ?? [];
        foreach (CraftResource resource in resources)
        {
            KnowledgeResourceSavedData record = SavedEntries.FirstWithId(saved, resource.Id, entry => entry.Id)
                ?? new KnowledgeResourceSavedData { Id = resource.Id };
            var knowledge = new KnowledgeResource(record, resource);
            // Resource ids must be unique, since a second Add with the same id throws.
            _byId.Add(resource.Id, knowledge);
            _knowledgesCollection.Add(knowledge);
        }
    }

    /// <summary>
    /// Gives null for an unknown id; callers must check.
    /// </summary>
    public KnowledgeResource? GetItem(int id) => _byId.GetValueOrDefault(id);

    public KnowledgeResourceCollectionSavedData GetData()
    {
        var data = new KnowledgeResourceCollectionSavedData();
        // Saved records whose id matches no resource never reach this list, so they drop out of
        // the next save.
        foreach (KnowledgeResource knowledge in _knowledgesCollection)
            data.KnowledgesCollection.Add(knowledge.GetData());
        return data;
    }

    public List<KnowledgeResource>.Enumerator GetEnumerator() => _knowledgesCollection.GetEnumerator();

    IEnumerator<KnowledgeResource> IEnumerable<KnowledgeResource>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
