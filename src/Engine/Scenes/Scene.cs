using Engine.Hosting;

namespace Engine.Scenes;

/// <summary>
/// A set of root nodes loaded together. A scene being built is not yet loaded: its components wake up
/// (Awake, OnEnable) only when the scene becomes active, after the builder has set every field.
/// </summary>
public sealed class Scene
{
    private readonly List<Node> _roots = [];

    internal Scene(GameHost host, string name, int buildIndex)
    {
        Host = host;
        Name = name;
        BuildIndex = buildIndex;
    }

    public GameHost Host { get; }

    public string Name { get; }

    /// <summary>The index the scene was registered under; -1 for the host's empty start scene and the persistent scene.</summary>
    public int BuildIndex { get; }

    public bool IsLoaded { get; private set; }

    public IReadOnlyList<Node> RootNodes => _roots;

    internal List<Node> RootList => _roots;

    /// <summary>Creates a node at the scene root, or under <paramref name="parent"/>.</summary>
    public Node CreateNode(string name, Node? parent = null)
    {
        if (parent is not null) return parent.CreateChild(name);
        Node node = new(this, name);
        AddRoot(node);
        node.RefreshLiveness();
        Host.Hierarchy.MarkChanged();
        return node;
    }

    /// <summary>
    /// The node at a path such as "Canvas/TopBar/Coins" whose first part names a root; when no root path matches, the
    /// first node in tree order (at any depth) where the path starts, so "TopBar/Coins" finds it too.
    /// </summary>
    public Node? Find(string path)
    {
        int slash = path.IndexOf('/');
        string first = slash < 0 ? path : path[..slash];
        string rest = slash < 0 ? "" : path[(slash + 1)..];
        foreach (Node root in _roots)
        {
            if (root.Name == first && root.Find(rest) is Node found) return found;
        }
        foreach (Node root in _roots)
        {
            if (FindBelow(root, first, rest) is Node found) return found;
        }
        return null;
    }

    /// <summary>Adds every <typeparamref name="T"/> of the scene to <paramref name="results"/>, in tree order.</summary>
    public void FindObjectsOfType<T>(List<T> results, bool includeInactive = false) where T : class
    {
        foreach (Node root in _roots) root.GetComponentsInChildren(results, includeInactive);
    }

    public override string ToString() => Name;

    private static Node? FindBelow(Node node, string first, string rest)
    {
        foreach (Node child in node.Children)
        {
            if (child.Name == first && child.Find(rest) is Node found) return found;
            if (FindBelow(child, first, rest) is Node deeper) return deeper;
        }
        return null;
    }

    internal void AddRoot(Node node) => _roots.Add(node);

    internal void RemoveRoot(Node node) => _roots.Remove(node);

    internal int RootIndexOf(Node node) => _roots.IndexOf(node);

    /// <summary>Wakes the roots; one whose Awake moves it to another scene or under another node leaves none of the others asleep.</summary>
    internal void Load()
    {
        IsLoaded = true;
        Node.RefreshLiveness(Host, _roots);
        Host.Hierarchy.MarkChanged();
    }

    /// <summary>
    /// Destroys the roots, last first. Nothing wakes in a scene on its way out, and a root made by an OnDisable or
    /// OnDestroy here goes with the rest.
    /// </summary>
    internal void Unload()
    {
        IsLoaded = false;
        while (_roots.Count > 0)
        {
            Node root = _roots[^1];
            if (root.IsDestroyed) _roots.RemoveAt(_roots.Count - 1);
            else root.DestroyNow();
        }
    }
}
