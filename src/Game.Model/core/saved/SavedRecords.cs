namespace Game.Data;

/// <summary>Lists of saved records filled again at every save: the records already there are reused.</summary>
public static class SavedRecords
{
    /// <summary>The record at <paramref name="index"/>, added when the list is shorter.</summary>
    public static T At<T>(List<T> records, int index) where T : new()
    {
        if (index < records.Count) return records[index];
        T record = new();
        records.Add(record);
        return record;
    }

    /// <summary>Drops the records past the first <paramref name="count"/>.</summary>
    public static void Trim<T>(List<T> records, int count)
    {
        if (records.Count > count) records.RemoveRange(count, records.Count - count);
    }
}
