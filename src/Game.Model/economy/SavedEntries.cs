namespace Game;

/// <summary>Matching of saved per-resource entries to configured resources: the first entry with the id wins.</summary>
public static class SavedEntries
{
    public static T? FirstWithId<T>(IReadOnlyList<T>? entries, int id, Func<T, int> idOf)
        where T : class
    {
        if (entries is null)
            return null;

        foreach (T entry in entries)
        {
            if (entry is not null && idOf(entry) == id)
                return entry;
        }

        return null;
    }
}
