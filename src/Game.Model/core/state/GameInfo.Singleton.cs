namespace Game;

/// <summary>The one <see cref="GameInfo"/> of the running game.</summary>
public sealed partial class GameInfo
{
    /// <summary>The registered game state, or null before <see cref="Register"/> and once the game quits.</summary>
    public static GameInfo? Instance => Singleton<GameInfo>.Instance;

    /// <summary>Registers the game state of the running game; the first one registered stays, and is returned.</summary>
    public static GameInfo Register(GameInfo gameInfo) => Singleton<GameInfo>.Register(gameInfo);
}
