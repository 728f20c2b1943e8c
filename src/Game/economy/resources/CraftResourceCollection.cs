/*
 * Joins the configured craft resources with their saved records and hands them out by id or in
 * sequence. The constructor fills a dictionary and a list with the same objects, and neither
 * changes afterwards. GetData and GetPrestigeData walk the list into a new record, so saved
 * entries follow id order too.
 */
using System.Collections;
using Game.Data;

namespace Game;

/// <summary>Every configured craft resource, keyed by id and iterated in id order.</summary>
public sealed class CraftResourceCollection : IEnumerable<CraftResource>
{
    private readonly Dictionary<int, CraftResource> _byId = [];
    private readonly List<CraftResource> _ordered = [];

    /// <summary>Builds one resource per configuration; throws <see cref="CraftResourceConfigException"/> for unusable data.</summary>
    public CraftResourceCollection(CraftResourceCollectionSavedData savedData, IReadOnlyList<CraftResourceConfig> configs)
    {
        CraftResourceConfigValidator.Validate(configs);
        IReadOnlyList<CraftResourceSavedData> saved = savedData.ResourceCollection ?? [];
        foreach (CraftResourceConfig config in configs.OrderBy(config => config.Id))
        {
            // The configuration decides which resources exist: a configured id without a saved
            // entry starts from a new record, while a saved entry whose id is not configured is
            // passed over and so is absent from the next GetData.
            CraftResourceSavedData record = SavedEntries.FirstWithId(saved, config.Id, entry => entry.Id)
                ?? new CraftResourceSavedData { Id = config.Id };
            var resource = new CraftResource(record, config);
            _byId.Add(config.Id, resource);
            _ordered.Add(resource);
        }
    }

    public int Count => _ordered.Count;

    public CraftResource? GetItem(int id) => _byId.GetValueOrDefault(id);

    public CraftResourceCollectionSavedData GetData()
    {
        var data = new CraftResourceCollectionSavedData();
        foreach (CraftResource resource in _ordered)
            data.ResourceCollection.Add(resource.GetData());
        return data;
    }

    public CraftResourceCollectionSavedData GetPrestigeData()
    {
        var data = new CraftResourceCollectionSavedData();
        foreach (CraftResource resource in _ordered)
            data.ResourceCollection.Add(resource.GetPrestigeData());
        return data;
    }

    /// <summary>
    /// Hands out the list's struct enumerator, so foreach over this type allocates none; the
    /// interface versions box it.
    /// </summary>
    public List<CraftResource>.Enumerator GetEnumerator() => _ordered.GetEnumerator();

    IEnumerator<CraftResource> IEnumerable<CraftResource>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
