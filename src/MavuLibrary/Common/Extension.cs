using Engine.Randomness;

namespace MavuLibrary.Common;

/// <summary>Small helpers shared by widgets and screens.</summary>
public static partial class Extension
{
    /// <summary>An element at a uniformly drawn index; the default for an empty list.</summary>
    /// <exception cref="ArgumentNullException">The list is missing.</exception>
    public static T? GetRandom<T>(this IList<T>? list, IRandomSource random)
    {
        if (list is null) throw new ArgumentNullException("IList is null or empty", (Exception?)null);
        return list.Count == 0 ? default : list[random.Range(0, list.Count)];
    }

    /// <summary>
    /// From the last position down to the second, swaps each element with one drawn from the positions before it
    /// (never itself), so no element stays where it was.
    /// </summary>
    public static void Shuffle<T>(this IList<T> list, IRandomSource random)
    {
        for (int i = list.Count - 1; i > 0; i--)
        {
            int j = random.Range(0, i);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
