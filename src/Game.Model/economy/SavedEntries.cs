namespace Game;

/// <summary>Matching of saved per-resource entries to configured resources: the first entry with the id wins.</summary>
public static class SavedEntries
{
    /// <summary>The saved entries by id, built once per collection so that matching stays linear in the save's size.</summary>
    public static Dictionary<int, T> FirstById<T>(IReadOnlyList<T>? entries, Func<T, int> idOf)
        where T : class
    {
        var byId = new Dictionary<int, T>(entries?.Count ?? 0);
        if (entries is null)
            return byId;

        foreach (T entry in entries)
        {
            if (entry is not null)
                byId.TryAdd(idOf(entry), entry);
        }

        return byId;
    }
}
