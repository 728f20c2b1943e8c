/*
 * Each lifecycle override appends its entry to the journal, so components given the same list
 * leave one ordered record of calls across nodes. The awake, enable, update, disable and destroy
 * hooks then invoke an optional callback, which lets a test change the tree from inside the
 * engine's own call. The entry goes in before the callback runs, so anything the callback sets off
 * is journalled after it.
 */
namespace Engine.Tests.Lifecycle;

/// <summary>Writes each lifecycle call as "Name.Hook" into a shared journal.</summary>
public sealed class RecordingComponent : Component
{
    /// <summary>
    /// Starts as a list of the component's own, so one that is never given a shared journal records
    /// just itself.
    /// </summary>
    public List<string> Journal { get; set; } = [];

    public string Label { get; set; } = "";

    public Action<RecordingComponent>? OnUpdate { get; set; }

    public Action<RecordingComponent>? OnAwake { get; set; }

    public Action<RecordingComponent>? OnEnabled { get; set; }

    public Action<RecordingComponent>? OnDisabled { get; set; }

    public Action<RecordingComponent>? OnDestroyed { get; set; }

    protected override void Awake()
    {
        Journal.Add(Label + ".Awake");
        OnAwake?.Invoke(this);
    }

    protected override void OnEnable()
    {
        Journal.Add(Label + ".OnEnable");
        OnEnabled?.Invoke(this);
    }

    protected override void Start() => Journal.Add(Label + ".Start");

    protected override void Update()
    {
        Journal.Add(Label + ".Update");
        OnUpdate?.Invoke(this);
    }

    protected override void LateUpdate() => Journal.Add(Label + ".LateUpdate");

    protected override void OnDisable()
    {
        Journal.Add(Label + ".OnDisable");
        OnDisabled?.Invoke(this);
    }

    protected override void OnDestroy()
    {
        Journal.Add(Label + ".OnDestroy");
        OnDestroyed?.Invoke(this);
    }

    protected override void OnApplicationPause(bool paused) => Journal.Add(Label + ".Pause(" + paused + ")");

    protected override void OnApplicationQuit() => Journal.Add(Label + ".Quit");
}
