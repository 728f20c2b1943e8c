namespace MavuLibrary.Common;

/// <summary>Helpers for lists of rows and items.</summary>
public static partial class ListExtension
{
    /// <summary>Removes the last element; an empty list stays empty.</summary>
    public static void RemoveLast<T>(this IList<T> list)
    {
        if (list.Count > 0) list.RemoveAt(list.Count - 1);
    }
}
