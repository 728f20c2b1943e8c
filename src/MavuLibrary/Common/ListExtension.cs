using Engine;

namespace MavuLibrary.Common;

/// <summary>Helpers for lists of rows and items.</summary>
public static partial class ListExtension
{
    /// <summary>Destroys the node of every element, then empties the collection.</summary>
    public static void Destroy<T>(this ICollection<T> collection) where T : Component
    {
        foreach (T element in collection) element.Node.Destroy();
        collection.Clear();
    }

    /// <summary>Removes the last element; an empty list stays empty.</summary>
    public static void RemoveLast<T>(this IList<T> list)
    {
        if (list.Count > 0) list.RemoveAt(list.Count - 1);
    }
}
