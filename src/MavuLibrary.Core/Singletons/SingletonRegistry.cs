namespace MavuLibrary.Common;

/// <summary>
/// The single instances of one running game and whether it has quit. Each game host has its own: a new host makes
/// a fresh registry current with <see cref="StartHost"/>, and the host's frames run on the flow that did so. A flow
/// that never started one (a test of one screen, a tool) gets its own on first use. So the desktop game has one for
/// the process, and tests running side by side never see each other's services.
/// </summary>
public sealed class SingletonRegistry
{
    private static readonly AsyncLocal<SingletonRegistry?> _current = new();

    private readonly Dictionary<Type, object> _slots = [];
    private readonly Dictionary<Type, object> _states = [];
    private volatile bool _isQuitting;

    /// <summary>The registry of the game running on this flow.</summary>
    public static SingletonRegistry Current => _current.Value ??= new SingletonRegistry();

    /// <summary>Set when the game quits: from then on every accessor of this registry answers nothing.</summary>
    public bool IsQuitting => _isQuitting;

    /// <summary>Makes a new, empty registry the current one of this flow: a new game host starts.</summary>
    public static SingletonRegistry StartHost()
    {
        SingletonRegistry registry = new();
        _current.Value = registry;
        return registry;
    }

    public void MarkQuitting() => _isQuitting = true;

    /// <summary>
    /// A setting of the running game that code without a scene reference reads (the notation of amounts): made on first
    /// use, it lives as long as this registry, and games side by side each have their own.
    /// </summary>
    public T StateOf<T>() where T : class, new()
    {
        lock (_states)
        {
            if (_states.TryGetValue(typeof(T), out object? state)) return (T)state;
            T created = new();
            _states.Add(typeof(T), created);
            return created;
        }
    }

    /// <summary>The place of <typeparamref name="T"/>: one per type, whose lock guards it.</summary>
    internal Slot<T> SlotOf<T>() where T : class
    {
        lock (_slots)
        {
            if (_slots.TryGetValue(typeof(T), out object? slot)) return (Slot<T>)slot;
            Slot<T> created = new(this);
            _slots.Add(typeof(T), created);
            return created;
        }
    }

    internal sealed class Slot<T>(SingletonRegistry registry) where T : class
    {
        private readonly Lock _lock = new();
        private T? _instance;

        public T? Instance
        {
            get
            {
                lock (_lock) return registry.IsQuitting ? null : _instance;
            }
        }

        public T Register(T candidate, Func<T, bool>? isStale)
        {
            lock (_lock)
            {
                if (_instance is not null && isStale is not null && isStale(_instance)) _instance = null;
                _instance ??= candidate;
                return _instance;
            }
        }

        public void Unregister(T instance)
        {
            lock (_lock)
            {
                if (ReferenceEquals(_instance, instance)) _instance = null;
            }
        }
    }
}
