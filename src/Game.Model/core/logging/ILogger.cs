namespace Game;

/// <summary>
/// The game's log. The scene layer adapts it to the engine's debug log; nothing in the game depends on what is written.
/// </summary>
public interface ILogger
{
    void Info(string message);

    void Warning(string message);

    void Error(string message);
}
