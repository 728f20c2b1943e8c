using Engine.Scenes;

namespace Engine.Hosting;

/// <summary>
/// The host's view of its trees: the live components in tree order (rebuilt only after a change), those of them that
/// take part in the frame (their type overrides Start, Update or LateUpdate) and the nodes waiting to be destroyed at
/// the end of the frame.
/// </summary>
internal sealed class Hierarchy
{
    private readonly List<Component> _live = new(256);
    private readonly List<Component> _updating = new(64);
    private readonly List<Component> _lateUpdating = new(16);
    private readonly List<Node> _destroyQueue = [];
    private readonly List<Node> _destroying = [];
    private readonly List<Component> _componentQueue = [];
    private bool _changed = true;

    public int Version { get; private set; }

    /// <summary>
    /// Counts every move of a world transform and every change of the trees (a new parent moves a subtree): while it
    /// stands still, a transform's world matrix is what it was, so the draw works each one out once a frame.
    /// </summary>
    public int PlacementVersion { get; private set; }

    public void MarkMoved() => PlacementVersion++;

    /// <summary>Whether the trees changed since <paramref name="seen"/> was brought up to date, which this call does.</summary>
    public bool ChangedSince(ref int seen)
    {
        if (seen == Version) return false;
        seen = Version;
        return true;
    }

    /// <summary>Copies of child and root lists for the walks that wake or tear down a tree.</summary>
    public NodeListPool NodeLists { get; } = new();

    public void MarkChanged()
    {
        _changed = true;
        Version++;
        PlacementVersion++;
    }

    public void QueueDestroy(Node node) => _destroyQueue.Add(node);

    public void QueueDestroy(Component component) => _componentQueue.Add(component);

    /// <summary>The live components in tree order, active scene first; a snapshot safe to walk while the tree changes.</summary>
    public List<Component> LiveComponents(SceneManager scenes)
    {
        Refresh(scenes);
        return _live;
    }

    /// <summary>The live components whose type has a Start, Update or LateUpdate of its own, in tree order.</summary>
    public List<Component> UpdatingComponents(SceneManager scenes)
    {
        Refresh(scenes);
        return _updating;
    }

    /// <summary>The live components whose type has a LateUpdate of its own, in tree order.</summary>
    public List<Component> LateUpdatingComponents(SceneManager scenes)
    {
        Refresh(scenes);
        return _lateUpdating;
    }

    /// <summary>
    /// Destroys the components and nodes queued this frame, also those queued by OnDisable and OnDestroy calls on the way
    /// (a node's OnDestroy that destroys a component elsewhere does not leave it a frame more).
    /// </summary>
    public void FlushDestroys()
    {
        while (_componentQueue.Count > 0 || _destroyQueue.Count > 0)
        {
            for (int i = 0; i < _componentQueue.Count; i++) _componentQueue[i].DestroyNow();
            _componentQueue.Clear();
            _destroying.AddRange(_destroyQueue);
            _destroyQueue.Clear();
            for (int i = 0; i < _destroying.Count; i++) _destroying[i].DestroyNow();
            _destroying.Clear();
        }
    }

    private void Refresh(SceneManager scenes)
    {
        if (!_changed) return;
        _changed = false;
        _live.Clear();
        _updating.Clear();
        _lateUpdating.Clear();
        Collect(scenes.ActiveScene);
        Collect(scenes.PersistentScene);
    }

    private void Collect(Scene scene)
    {
        IReadOnlyList<Node> roots = scene.RootNodes;
        for (int i = 0; i < roots.Count; i++) Collect(roots[i]);
    }

    private void Collect(Node node)
    {
        if (!node.IsLive) return;
        IReadOnlyList<Component> components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            Component component = components[i];
            _live.Add(component);
            if (component.Hooks != FrameHooks.None) _updating.Add(component);
            if ((component.Hooks & FrameHooks.LateUpdate) != 0) _lateUpdating.Add(component);
        }
        IReadOnlyList<Node> children = node.Children;
        for (int i = 0; i < children.Count; i++) Collect(children[i]);
    }
}
