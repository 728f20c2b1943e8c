using Game.Data;

namespace Game;

/// <summary>Automatic building of every craft resource, in resource order, and its on/off switch.</summary>
public sealed class AutoBuildingCollection : ResourceKeyed<AutoBuilding>
{
    /// <summary>A new game (no saved list) starts with automatic building switched on.</summary>
    public AutoBuildingCollection(AutoBuildingCollectionSavedData savedData, CraftResourceCollection resources)
    {
        List<AutoBuildingSavedData> records = savedData.AutoBuildingCollection;
        AutoBuildingActivity = new AutoBuildingActivity(records.Count == 0 || savedData.IsActive);
        Dictionary<int, AutoBuildingSavedData> savedById = SavedEntries.FirstById(records, entry => entry.Id);
        foreach (CraftResource resource in resources)
        {
            int id = resource.Config.Id;
            AutoBuildingSavedData record = savedById.GetValueOrDefault(id) ?? new AutoBuildingSavedData { Id = id };
            AutoBuilding autoBuilding = new(resource, record);
            Add(id, autoBuilding);
        }
    }

    public AutoBuildingActivity AutoBuildingActivity { get; }

    /// <summary>Automatic building comes through a prestige unchanged, so this is also the prestige record.</summary>
    public AutoBuildingCollectionSavedData GetData() => FillData(new AutoBuildingCollectionSavedData());

    public AutoBuildingCollectionSavedData FillData(AutoBuildingCollectionSavedData data)
    {
        data.IsActive = AutoBuildingActivity.IsActive;
        int count = 0;
        foreach (AutoBuilding item in this)
            item.FillData(SavedRecords.At(data.AutoBuildingCollection, count++));
        SavedRecords.Trim(data.AutoBuildingCollection, count);
        return data;
    }
}
