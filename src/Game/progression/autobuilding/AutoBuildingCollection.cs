/*
 * Joins the saved automatic-building records to the craft resources by id when it is constructed,
 * then serves them by id or in order. The resources decide what exists: one without a record gets
 * a fresh one, and a record without a resource is not carried into the next GetData. The
 * dictionary and the list hold the same objects and are filled together only in the constructor.
 */
using System.Collections;
using Game.Data;

namespace Game;

/// <summary>Automatic building of every craft resource, in resource order, and its on/off switch.</summary>
public sealed class AutoBuildingCollection : IEnumerable<AutoBuilding>
{
    private readonly Dictionary<int, AutoBuilding> _autoBuildingCollection = [];
    private readonly List<AutoBuilding> _ordered = [];

    /// <summary>A new game (no saved list) starts with automatic building switched on.</summary>
    public AutoBuildingCollection(AutoBuildingCollectionSavedData savedData, CraftResourceCollection resources)
    {
        List<AutoBuildingSavedData> records = savedData.AutoBuildingCollection;
        // An empty record list overrides the saved switch: no records and IsActive false still
        // gives on, while one record and IsActive false gives off.
        AutoBuildingActivity = new AutoBuildingActivity(records.Count == 0 || savedData.IsActive);
        foreach (CraftResource resource in resources)
        {
            int id = resource.Config.Id;
            AutoBuildingSavedData record = FindRecord(records, id) ?? new AutoBuildingSavedData { Id = id };
            AutoBuilding autoBuilding = new(resource, record);
            // Add throws on a repeated id, so resource ids must be unique.
            _autoBuildingCollection.Add(id, autoBuilding);
            _ordered.Add(autoBuilding);
        }
    }

    public AutoBuildingActivity AutoBuildingActivity { get; }

    /// <summary>
    /// Returns null for an id that no craft resource has.
    /// </summary>
    public AutoBuilding? GetItem(int UID) => _autoBuildingCollection.GetValueOrDefault(UID);

    /// <summary>
    /// Returns the list's struct enumerator, so a foreach over this type does not box it; going
    /// through the interfaces does.
    /// </summary>
    public List<AutoBuilding>.Enumerator GetEnumerator() => _ordered.GetEnumerator();

    IEnumerator<AutoBuilding> IEnumerable<AutoBuilding>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Automatic building comes through a prestige unchanged, so this is also the prestige record.</summary>
    public AutoBuildingCollectionSavedData GetData()
    {
        List<AutoBuildingSavedData> records = new(_ordered.Count);
        foreach (AutoBuilding autoBuilding in _ordered)
            records.Add(autoBuilding.GetData());
        return new AutoBuildingCollectionSavedData { IsActive = AutoBuildingActivity.IsActive, AutoBuildingCollection = records };
    }

    private static AutoBuildingSavedData? FindRecord(List<AutoBuildingSavedData> records, int id)
    {
        foreach (AutoBuildingSavedData record in records)
        {
            if (record.Id == id)
                return record;
        }

        return null;
    }
}
