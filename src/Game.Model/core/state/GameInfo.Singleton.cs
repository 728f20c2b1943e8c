namespace Game;

/// <summary>The one <see cref="GameInfo"/> of the process.</summary>
public sealed partial class GameInfo
{
    private static readonly object _instanceLock = new();
    private static GameInfo? _instance;

    /// <summary>Set when the application quits; from then on <see cref="Instance"/> gives nothing.</summary>
    public static bool Quitting { get; private set; }

    /// <summary>The registered game state, or null before <see cref="Register"/> and after quitting.</summary>
    public static GameInfo? Instance
    {
        get
        {
            lock (_instanceLock)
                return Quitting ? null : _instance;
        }
    }

    /// <summary>Registers the game state of the process; the first one registered stays, and is returned.</summary>
    public static GameInfo Register(GameInfo gameInfo)
    {
        lock (_instanceLock)
        {
            _instance ??= gameInfo;
            return _instance;
        }
    }

    public static void MarkQuitting()
    {
        lock (_instanceLock)
            Quitting = true;
    }
}
