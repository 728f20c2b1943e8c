using Engine;

namespace Game.Initializer;

/// <summary>
/// Tells the model when the application goes to the background, comes back and quits: the game is saved on the way
/// out and on quit, and the length of the pause is measured.
/// </summary>
public sealed class ApplicationPauseRelay : Component
{
    private PauseGame? _pauseGame;
    private SavingGame? _savingGame;

    public void Construct(PauseGame pauseGame, SavingGame savingGame)
    {
        _pauseGame = pauseGame;
        _savingGame = savingGame;
    }

    protected override void OnApplicationPause(bool paused)
    {
        _savingGame!.OnApplicationPause(paused);
        _pauseGame!.OnApplicationPause(paused);
    }

    protected override void OnApplicationQuit() => _savingGame!.OnApplicationQuit();
}
