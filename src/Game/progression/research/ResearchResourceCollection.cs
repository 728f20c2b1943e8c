/*
 * Restores the shared research level and one research per craft resource, matched to saved records
 * by id. Lookup by id uses the dictionary; order, count and both exports use the list filled
 * beside it. GetData and GetPrestigeData walk the same researches and differ only in which record
 * they ask each one for.
 */
using System.Collections;
using Game.Data;

namespace Game;

/// <summary>One research per craft resource, in resource order, and the shared research level.</summary>
public sealed class ResearchResourceCollection : IEnumerable<ResearchResource>
{
    private readonly Dictionary<int, ResearchResource> _researchesCollection = [];
    private readonly List<ResearchResource> _ordered = [];

    public ResearchResourceCollection(ResearchResourceCollectionSavedData savedData, CraftResourceCollection resources)
    {
        ResearchLevel = new ResearchResourceLevel(savedData.ResearchLevel);
        foreach (CraftResource resource in resources)
        {
            CraftResourceConfig config = resource.Config;
            // A resource the save does not know, such as one added to the configuration later,
            // starts from a record with only its id set.
            ResearchResourceSavedData record = FindRecord(savedData.ResearchCollection, config.Id)
                ?? new ResearchResourceSavedData { Id = config.Id };
            ResearchResource research = new(record, config);
            // Throws on a duplicate id, before the list gets the research, so the two containers
            // cannot drift apart.
            _researchesCollection.Add(config.Id, research);
            _ordered.Add(research);
        }
    }

    public ResearchResourceLevel ResearchLevel { get; }

    public int Count => _ordered.Count;

    /// <summary>
    /// Null means that no craft resource has this id.
    /// </summary>
    public ResearchResource? GetItem(int UID) => _researchesCollection.GetValueOrDefault(UID);

    /// <summary>Walks the researches in resource order without allocating.</summary>
    public List<ResearchResource>.Enumerator GetEnumerator() => _ordered.GetEnumerator();

    IEnumerator<ResearchResource> IEnumerable<ResearchResource>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public ResearchResourceCollectionSavedData GetData()
    {
        List<ResearchResourceSavedData> records = new(_ordered.Count);
        foreach (ResearchResource research in _ordered)
            records.Add(research.GetData());
        // Stores the level's current plain value, which the constructor wraps again on load.
        return new ResearchResourceCollectionSavedData { ResearchLevel = ResearchLevel.Level.Value, ResearchCollection = records };
    }

    /// <summary>The research level stays; every research starts over.</summary>
    public ResearchResourceCollectionSavedData GetPrestigeData()
    {
        // Builds new saved data and leaves this collection's own level and lists as they are; the
        // reset takes effect in a collection constructed from the result.
        List<ResearchResourceSavedData> records = new(_ordered.Count);
        foreach (ResearchResource research in _ordered)
            records.Add(research.GetPrestigeData());
        return new ResearchResourceCollectionSavedData { ResearchLevel = ResearchLevel.Level.Value, ResearchCollection = records };
    }

    /// <summary>
    /// Linear search in which the first match wins: with two records of id 3, the later one is
    /// ignored. Returns null when nothing matches, which makes the constructor create a record.
    /// </summary>
    private static ResearchResourceSavedData? FindRecord(List<ResearchResourceSavedData> records, int id)
    {
        foreach (ResearchResourceSavedData record in records)
        {
            if (record.Id == id)
                return record;
        }

        return null;
    }
}
