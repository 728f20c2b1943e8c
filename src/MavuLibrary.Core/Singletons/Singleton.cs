namespace MavuLibrary.Common;

/// <summary>
/// One instance of <typeparamref name="T"/> per running game (see <see cref="SingletonRegistry"/>). The first
/// registered instance wins; a later one is refused. Once the game quits the accessor answers nothing, so late
/// callers (labels torn down with the last scene) leave the service alone.
/// </summary>
public static class Singleton<T> where T : class
{
    public static T? Instance => SingletonRegistry.Current.SlotOf<T>().Instance;

    /// <summary>Registers <paramref name="candidate"/> when no instance is registered; returns the one that holds the place.</summary>
    public static T Register(T candidate) => SingletonRegistry.Current.SlotOf<T>().Register(candidate, null);

    /// <summary>Like <see cref="Register(T)"/>, but first drops a registered instance that <paramref name="isStale"/> says is gone.</summary>
    public static T Register(T candidate, Func<T, bool> isStale) => SingletonRegistry.Current.SlotOf<T>().Register(candidate, isStale);

    /// <summary>Forgets <paramref name="instance"/> if it is the registered one (its scene object was destroyed).</summary>
    public static void Unregister(T instance) => SingletonRegistry.Current.SlotOf<T>().Unregister(instance);
}
