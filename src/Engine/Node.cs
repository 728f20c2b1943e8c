using Engine.Hosting;
using Engine.Scenes;

namespace Engine;

/// <summary>
/// One object of a scene: a name, a place in the tree, an active flag, a transform for the world, a rectangle for the
/// interface, and the components that give it behaviour. Nodes are made by <see cref="Scene.CreateNode"/> or
/// <see cref="CreateChild"/>; they live in exactly one scene at a time.
/// </summary>
public sealed class Node
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private Node? _parent;
    private bool _live;
    private bool _tearingDown;

    internal Node(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
        Transform = new Transform(this);
        RectTransform = new RectTransform(this);
    }

    public string Name { get; set; }

    public Scene Scene { get; private set; }

    public GameHost Host => Scene.Host;

    public Node? Parent => _parent;

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Position, scale and rotation in world units (y up), relative to the parent.</summary>
    public Transform Transform { get; }

    /// <summary>The interface rectangle, laid out inside the parent's rectangle (y down).</summary>
    public RectTransform RectTransform { get; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Active itself and every parent active.</summary>
    public bool ActiveInHierarchy => ActiveSelf && (_parent is null || _parent.ActiveInHierarchy);

    /// <summary>Active in a loaded scene and not destroyed: its components get their lifecycle calls.</summary>
    public bool IsLive => _live;

    public bool IsDestroyed { get; private set; }

    /// <summary>Destroy was called; the node goes at the end of the frame.</summary>
    public bool IsDestroyPending { get; private set; }

    /// <summary>"Parent/Child/Grandchild" from the scene root.</summary>
    public string Path => _parent is null ? Name : _parent.Path + "/" + Name;

    public Node CreateChild(string name)
    {
        Node child = new(Scene, name);
        child.AttachTo(this, -1);
        return child;
    }

    /// <summary>Moves the node under <paramref name="parent"/> (last child), or to the scene roots when null.</summary>
    public void SetParent(Node? parent)
    {
        for (Node? p = parent; p is not null; p = p._parent)
        {
            if (p == this) throw new InvalidOperationException($"Node '{Path}' cannot become a child of its own descendant '{parent!.Path}'");
        }
        Detach();
        if (parent is null)
        {
            Scene.AddRoot(this);
            RefreshLiveness();
        }
        else
        {
            MoveToScene(parent.Scene);
            AttachTo(parent, -1);
        }
        Host.Hierarchy.MarkChanged();
    }

    public int GetSiblingIndex() => _parent is null ? Scene.RootIndexOf(this) : _parent._children.IndexOf(this);

    /// <summary>Moves the node among its siblings; later siblings draw on top.</summary>
    public void SetSiblingIndex(int index)
    {
        List<Node> siblings = _parent is null ? Scene.RootList : _parent._children;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        Host.Hierarchy.MarkChanged();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;
        ActiveSelf = active;
        RefreshLiveness();
        Host.Hierarchy.MarkChanged();
    }

    public T AddComponent<T>() where T : Component, new()
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add {typeof(T).Name} to destroyed node '{Name}'");
        T component = new();
        component.Attach(this);
        _components.Add(component);
        Host.Hierarchy.MarkChanged();
        if (_live) component.GoLive();
        return component;
    }

    /// <summary>The first component of type <typeparamref name="T"/> (a class or an interface) on this node.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>The first <typeparamref name="T"/> on this node or below, depth first; inactive nodes only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        T? own = GetComponent<T>();
        if (own is not null) return own;
        foreach (Node child in _children)
        {
            T? found = child.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Adds every <typeparamref name="T"/> on this node and below to <paramref name="results"/>, in tree order.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (Component component in _components)
        {
            if (component is T match) results.Add(match);
        }
        foreach (Node child in _children) child.GetComponentsInChildren(results, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (Node? node = this; node is not null; node = node._parent)
        {
            T? found = node.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>The descendant at a relative path such as "TopBar/Coins", or null.</summary>
    public Node? Find(string path)
    {
        Node current = this;
        foreach (Range part in path.AsSpan().Split('/'))
        {
            ReadOnlySpan<char> name = path.AsSpan()[part];
            if (name.IsEmpty) continue;
            Node? next = null;
            foreach (Node child in current._children)
            {
                if (name.SequenceEqual(child.Name)) { next = child; break; }
            }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>Marks the node and its subtree for removal at the end of the frame; it keeps working until then.</summary>
    public void Destroy()
    {
        if (IsDestroyed || IsDestroyPending) return;
        IsDestroyPending = true;
        Host.Hierarchy.QueueDestroy(this);
    }

    public override string ToString() => Path;

    /// <summary>Runs the destruction now: disable, OnDestroy, then out of the tree (children first to last).</summary>
    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        TearDown();
        Detach();
        Host.Hierarchy.MarkChanged();
    }

    internal void RemoveComponent(Component component)
    {
        _components.Remove(component);
        Host.Hierarchy.MarkChanged();
    }

    /// <summary>
    /// Brings the node and its subtree in line with its state: components wake or sleep, then the children follow.
    /// A lifecycle call on the way may change that state again (SetActive, a move); the call that did so has already
    /// brought this node in line, so this one stops. Components are only ever appended while this runs (removal waits for
    /// the end of the frame), so the walk goes by index; children may move, so they are walked over a copy.
    /// </summary>
    internal void RefreshLiveness()
    {
        bool live = !IsDestroyed && !_tearingDown && ActiveSelf && Scene.IsLoaded && (_parent is null || _parent._live);
        if (live == _live) return;
        _live = live;
        for (int i = 0; i < _components.Count && _live == live; i++)
        {
            if (live) _components[i].GoLive();
            else _components[i].LeaveLive();
        }
        if (_live == live && _children.Count > 0) RefreshLiveness(Host, _children);
    }

    /// <summary>Refreshes each node that was in <paramref name="nodes"/> when the walk began, by its own state at its turn.</summary>
    internal static void RefreshLiveness(GameHost host, List<Node> nodes)
    {
        NodeListPool pool = host.Hierarchy.NodeLists;
        List<Node> walk = pool.Copy(nodes);
        try
        {
            for (int i = 0; i < walk.Count; i++) walk[i].RefreshLiveness();
        }
        finally
        {
            pool.Return(walk);
        }
    }

    internal void MoveToScene(Scene scene)
    {
        if (Scene == scene) return;
        Scene = scene;
        foreach (Node child in _children) child.MoveToScene(scene);
    }

    /// <summary>Nothing on the way (an OnDisable that moves the node to a pool, say) brings a node being torn down back to life.</summary>
    private void TearDown()
    {
        _tearingDown = true;
        if (_live)
        {
            _live = false;
            for (int i = 0; i < _components.Count; i++) _components[i].LeaveLive();
        }
        if (_children.Count > 0) TearDownChildren();
        for (int i = 0; i < _components.Count; i++) _components[i].Destroyed();
        IsDestroyed = true;
    }

    /// <summary>Tears down the children over a copy: a child that leaves in its OnDisable or OnDestroy skips none of the others.</summary>
    private void TearDownChildren()
    {
        NodeListPool pool = Host.Hierarchy.NodeLists;
        List<Node> children = pool.Copy(_children);
        try
        {
            for (int i = 0; i < children.Count; i++)
            {
                if (children[i]._parent == this && !children[i].IsDestroyed) children[i].TearDown();
            }
        }
        finally
        {
            pool.Return(children);
        }
    }

    private void AttachTo(Node parent, int index)
    {
        _parent = parent;
        if (index < 0) parent._children.Add(this);
        else parent._children.Insert(index, this);
        RefreshLiveness();
        Host.Hierarchy.MarkChanged();
    }

    private void Detach()
    {
        if (_parent is null) Scene.RemoveRoot(this);
        else _parent._children.Remove(this);
        _parent = null;
    }
}
