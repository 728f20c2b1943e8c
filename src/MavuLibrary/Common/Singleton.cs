namespace MavuLibrary.Common;

/// <summary>
/// One instance of <typeparamref name="T"/> per process. The first registered instance wins; a later one is refused.
/// Once the application quits (<see cref="Singletons.IsQuitting"/>) the accessor answers nothing, so late callers
/// (labels torn down with the last scene) leave the service alone.
/// </summary>
public static class Singleton<T> where T : class
{
    private static readonly object _lock = new();
    private static T? _instance;

    public static T? Instance
    {
        get
        {
            lock (_lock) return Singletons.IsQuitting ? null : _instance;
        }
    }

    /// <summary>Registers <paramref name="candidate"/> when no instance is registered; returns the one that holds the place.</summary>
    public static T Register(T candidate)
    {
        lock (_lock)
        {
            _instance ??= candidate;
            return _instance;
        }
    }

    /// <summary>Like <see cref="Register(T)"/>, but first drops a registered instance that <paramref name="isStale"/> says is gone.</summary>
    public static T Register(T candidate, Func<T, bool> isStale)
    {
        lock (_lock)
        {
            if (_instance is not null && isStale(_instance)) _instance = null;
            _instance ??= candidate;
            return _instance;
        }
    }

    /// <summary>Forgets <paramref name="instance"/> if it is the registered one (its scene object was destroyed).</summary>
    public static void Unregister(T instance)
    {
        lock (_lock)
        {
            if (ReferenceEquals(_instance, instance)) _instance = null;
        }
    }
}
