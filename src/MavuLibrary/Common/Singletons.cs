namespace MavuLibrary.Common;

/// <summary>The flag every <see cref="Singleton{T}"/> shares: set when the application quits.</summary>
public static class Singletons
{
    private static volatile bool _isQuitting;

    public static bool IsQuitting => _isQuitting;

    /// <summary>From now on every singleton accessor answers nothing.</summary>
    public static void MarkQuitting() => _isQuitting = true;

    /// <summary>Starts a new life of the process's services (a new game host, or the next test).</summary>
    public static void ResetQuitting() => _isQuitting = false;
}
