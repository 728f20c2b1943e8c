using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Engine.Hosting;
using Engine.Input;
using Engine.Routines;

namespace Engine;

/// <summary>
/// Behaviour attached to a <see cref="Node"/>. The host calls, in this order: <see cref="Awake"/> once when the node is
/// first live, <see cref="OnEnable"/> each time it goes live and enabled, <see cref="Start"/> before its first
/// <see cref="Update"/>, then <see cref="Update"/> and <see cref="LateUpdate"/> every frame, <see cref="OnDisable"/> when it
/// is hidden or disabled, and <see cref="OnDestroy"/> once when its node is destroyed (only if it had awoken).
/// The non-public methods of every component type are kept in a trimmed, ahead-of-time compiled build: the host
/// looks its frame hooks up by name (<see cref="FrameHookTable"/>).
/// </summary>
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract class Component
{
    private Node? _node;
    private bool _enabled = true;

    protected Component() => Hooks = FrameHookTable.Of(GetType());

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node");

    public GameHost Host => Node.Host;

    public Time Time => Host.Time;

    public InputState Input => Host.Input;

    public Transform Transform => Node.Transform;

    public RectTransform RectTransform => Node.RectTransform;

    /// <summary>A disabled component keeps its node but gets no Update and no OnEnable.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (_node is null) return;
            Host.Hierarchy.MarkChanged();
            if (!_node.IsLive) return;
            if (value) TryEnable();
            else TryDisable();
        }
    }

    /// <summary>Enabled and its node live: the component takes part in the frame.</summary>
    public bool IsActiveAndEnabled => _enabled && _node is { IsLive: true } && IsAwake;

    internal bool IsAwake { get; private set; }

    /// <summary>The per-frame hooks this type overrides: only those components are visited by the frame.</summary>
    internal FrameHooks Hooks { get; }

    internal bool IsEnabledCalled { get; private set; }

    internal bool IsStarted { get; private set; }

    internal bool IsDestroyed { get; private set; }

    public T? GetComponent<T>() where T : class => Node.GetComponent<T>();

    /// <summary>Removes this component from its node at the end of the frame (OnDisable, then OnDestroy).</summary>
    public void Destroy()
    {
        if (IsDestroyed || _node is null) return;
        Host.Hierarchy.QueueDestroy(this);
    }

    /// <summary>Runs <paramref name="routine"/> on the host: now until its first yield, then as it waits.</summary>
    public Routine StartRoutine(IEnumerator routine)
    {
        if (!IsActiveAndEnabled)
        {
            throw new InvalidOperationException($"{GetType().Name} on '{Node.Path}' cannot start a routine while inactive or disabled");
        }
        return Host.Routines.Start(this, routine);
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine is not null && _node is not null) Host.Routines.Stop(routine);
    }

    public void StopAllRoutines()
    {
        if (_node is not null) Host.Routines.StopAll(this);
    }

    /// <summary>Moves <paramref name="node"/> to the persistent scene so that scene loads keep it.</summary>
    protected void DontDestroyOnLoad(Node node) => Host.Scenes.DontDestroyOnLoad(node);

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>true when the application goes to the background (window minimized), false when it returns.</summary>
    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationQuit() { }

    internal void Attach(Node node) => _node = node;

    internal void CallUpdate() => Update();

    internal void CallLateUpdate() => LateUpdate();

    internal void CallApplicationPause(bool paused) => OnApplicationPause(paused);

    internal void CallApplicationQuit() => OnApplicationQuit();

    internal void GoLive()
    {
        if (IsDestroyed) return;
        if (!IsAwake)
        {
            IsAwake = true;
            Awake();
        }
        if (_node!.IsLive) TryEnable();
    }

    internal void LeaveLive() => TryDisable();

    /// <summary>Runs a queued <see cref="Destroy"/>: leaves the frame, then leaves its node.</summary>
    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        TryDisable();
        Destroyed();
        _node!.RemoveComponent(this);
    }

    internal void RunStart()
    {
        IsStarted = true;
        Start();
    }

    internal void Destroyed()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        if (IsAwake) OnDestroy();
    }

    private void TryEnable()
    {
        if (!_enabled || IsEnabledCalled || !IsAwake) return;
        IsEnabledCalled = true;
        OnEnable();
    }

    private void TryDisable()
    {
        if (!IsEnabledCalled) return;
        IsEnabledCalled = false;
        Host.Routines.StopAll(this);
        OnDisable();
    }
}
