/*
 * Joins configured craft resources with saved factory records. The constructor walks the
 * resources, not the save, so a saved id without a configured resource gets no factory. Saving
 * walks the factories in the same order.
 */
using Game.Data;

namespace Game;

/// <summary>One factory per craft resource, keyed by resource id, in resource order.</summary>
public sealed class FactoryResourceCollection : ResourceKeyed<FactoryResource>
{
    public FactoryResourceCollection(FactoryResourceCollectionSavedData savedData, CraftResourceCollection resources, IRandom random)
    {
        IReadOnlyList<FactoryResourceSavedData> saved = savedData.FactoryCollection ?? [];
        Dictionary<int, FactoryResourceSavedData> savedById = SavedEntries.FirstById(saved, entry => entry.Id);
        foreach (CraftResource resource in resources)
        {
            var recipe = new RecipeResourceProduction(Components(resource, resources));
            // A resource missing from the save, such as a newly configured one, gets a fresh
            // record with only its id set.
            FactoryResourceSavedData record = savedById.GetValueOrDefault(resource.Id)
                ?? new FactoryResourceSavedData { Id = resource.Id };
            // A factory saved above level 0 tries to start a cycle inside its constructor and
            // spends inputs at once, so earlier resources draw on shared stock first.
            var factory = new FactoryResource(resource, recipe, record, random);
            Add(resource.Id, factory);
        }
    }

    public FactoryResourceCollectionSavedData GetData() => FillData(new FactoryResourceCollectionSavedData());

    public FactoryResourceCollectionSavedData FillData(FactoryResourceCollectionSavedData data)
    {
        int count = 0;
        foreach (FactoryResource item in this)
            item.FillData(SavedRecords.At(data.FactoryCollection, count++));
        // Here count equals the number of factories just written, so the list length follows this
        // collection when a record is reused.
        SavedRecords.Trim(data.FactoryCollection, count);
        return data;
    }

    /// <summary>
    /// Builds new records only; the running factories keep their levels.
    /// </summary>
    public FactoryResourceCollectionSavedData GetPrestigeData()
    {
        var data = new FactoryResourceCollectionSavedData();
        foreach (FactoryResource factory in this)
            data.FactoryCollection.Add(factory.GetPrestigeData());
        return data;
    }

    private static List<RecipeComponentData> Components(CraftResource resource, CraftResourceCollection resources)
    {
        var components = new List<RecipeComponentData>();
        foreach (RecipeConfigData input in resource.Config.Recipe)
        {
            // The resource collection has already checked that every input id is configured.
            CraftResource inputResource = resources.GetItem(input.Id)!;
            // The recipe holds the shared live resource, not a copy, so spending and stock-change
            // events act on the real stock.
            components.Add(new RecipeComponentData(inputResource, input.Count));
        }

        return components;
    }
}
