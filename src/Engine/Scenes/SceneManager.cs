using Engine.Hosting;
using Microsoft.Extensions.Logging;

namespace Engine.Scenes;

/// <summary>
/// Scenes by build index. A load replaces the active scene at the end of the frame; nodes moved to the persistent
/// scene with <see cref="DontDestroyOnLoad"/> stay.
/// </summary>
public sealed class SceneManager
{
    private readonly GameHost _host;
    private readonly Dictionary<int, SceneRegistration> _registrations = [];
    private readonly List<SceneLoadOperation> _asyncLoads = [];
    private int? _pendingLoad;

    internal SceneManager(GameHost host)
    {
        _host = host;
        ActiveScene = new Scene(host, "Untitled", -1);
        PersistentScene = new Scene(host, "DontDestroyOnLoad", -1);
    }

    public Scene ActiveScene { get; private set; }

    /// <summary>Holds the nodes that survive scene loads.</summary>
    public Scene PersistentScene { get; }

    /// <summary>Raised after a scene became active (its components have had Awake and OnEnable).</summary>
    public event Action<Scene>? SceneLoaded;

    public void Register(int buildIndex, string name, Action<Scene> build)
    {
        if (!_registrations.TryAdd(buildIndex, new SceneRegistration(name, build)))
        {
            throw new InvalidOperationException($"A scene is already registered under build index {buildIndex}");
        }
    }

    public bool IsRegistered(int buildIndex) => _registrations.ContainsKey(buildIndex);

    /// <summary>Replaces the active scene at the end of this frame (the last request of a frame wins).</summary>
    public void LoadScene(int buildIndex)
    {
        Registration(buildIndex);
        _pendingLoad = buildIndex;
    }

    /// <summary>Builds the scene over the next frames and activates it once <see cref="SceneLoadOperation.AllowSceneActivation"/> holds.</summary>
    public SceneLoadOperation LoadSceneAsync(int buildIndex)
    {
        Registration(buildIndex);
        SceneLoadOperation operation = new(buildIndex, _host.Options.AsyncLoadFrames);
        _asyncLoads.Add(operation);
        return operation;
    }

    /// <summary>Moves <paramref name="node"/> (as a root) to the persistent scene, so scene loads keep it.</summary>
    public void DontDestroyOnLoad(Node node)
    {
        if (node.Scene == PersistentScene && node.Parent is null) return;
        Scene from = node.Scene;
        if (node.Parent is not null) node.SetParent(null);
        from.RemoveRoot(node);
        node.MoveToScene(PersistentScene);
        PersistentScene.AddRoot(node);
        node.RefreshLiveness();
        _host.Hierarchy.MarkChanged();
    }

    /// <summary>Adds every <typeparamref name="T"/> of the loaded scenes (active first, then persistent) to <paramref name="results"/>.</summary>
    public void FindObjectsOfType<T>(List<T> results, bool includeInactive = false) where T : class
    {
        ActiveScene.FindObjectsOfType(results, includeInactive);
        PersistentScene.FindObjectsOfType(results, includeInactive);
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        List<T> results = [];
        FindObjectsOfType(results, includeInactive);
        return results;
    }

    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        return FindIn(ActiveScene) ?? FindIn(PersistentScene);

        T? FindIn(Scene scene)
        {
            foreach (Node root in scene.RootNodes)
            {
                T? found = root.GetComponentInChildren<T>(includeInactive);
                if (found is not null) return found;
            }
            return null;
        }
    }

    /// <summary>The node at a path whose first part names a root of the active or the persistent scene.</summary>
    public Node? Find(string path) => ActiveScene.Find(path) ?? PersistentScene.Find(path);

    internal void Start() => PersistentScene.Load();

    /// <summary>End of frame: finishes a direct load, or moves the asynchronous loads one step.</summary>
    internal bool EndOfFrame()
    {
        bool changed = false;
        if (_pendingLoad is int index)
        {
            _pendingLoad = null;
            Activate(Build(index));
            changed = true;
        }
        for (int i = 0; i < _asyncLoads.Count; i++)
        {
            SceneLoadOperation operation = _asyncLoads[i];
            if (!operation.IsBuilt)
            {
                operation.AdvanceLoading();
                if (operation.IsBuilt) operation.Scene = Build(operation.BuildIndex);
                continue;
            }
            if (!operation.AllowSceneActivation) continue;
            _asyncLoads.RemoveAt(i--);
            Activate(operation.Scene!);
            operation.Finish();
            changed = true;
        }
        return changed;
    }

    internal void UnloadAll()
    {
        ActiveScene.Unload();
        PersistentScene.Unload();
    }

    private Scene Build(int buildIndex)
    {
        SceneRegistration registration = Registration(buildIndex);
        Scene scene = new(_host, registration.Name, buildIndex);
        registration.Build(scene);
        return scene;
    }

    private void Activate(Scene scene)
    {
        ActiveScene.Unload();
        ActiveScene = scene;
        scene.Load();
        _host.Log.LogDebug($"Scene '{scene.Name}' is active");
        SceneLoaded?.Invoke(scene);
    }

    private SceneRegistration Registration(int buildIndex) =>
        _registrations.TryGetValue(buildIndex, out SceneRegistration? registration)
            ? registration
            : throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, $"No scene is registered under build index {buildIndex}");
}
