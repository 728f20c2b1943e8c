using System.Collections;

namespace Game;

/// <summary>
/// A per-resource collection: one entry per craft resource, found by resource id and walked in resource order
/// (the walk uses the list's struct enumerator, so it allocates nothing).
/// </summary>
public abstract class ResourceKeyed<T> : IEnumerable<T>
    where T : class
{
    private readonly Dictionary<int, T> _byId = [];
    private readonly List<T> _ordered = [];

    public int Count => _ordered.Count;

    public T? GetItem(int id) => _byId.GetValueOrDefault(id);

    public List<T>.Enumerator GetEnumerator() => _ordered.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Adds the entry of resource <paramref name="id"/>, after those added before it.</summary>
    protected void Add(int id, T entry)
    {
        _byId.Add(id, entry);
        _ordered.Add(entry);
    }
}
