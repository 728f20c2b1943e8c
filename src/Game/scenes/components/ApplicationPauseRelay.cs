using Engine;

namespace Game.Initializer;

/// <summary>
/// Tells the model when the application goes to the background, comes back and quits: the pause is measured, the
/// game is saved on the way out and on quit, and the autosave interval starts over after such a save.
/// </summary>
public sealed class ApplicationPauseRelay : Component
{
    private PauseGame? _pauseGame;
    private SavingGame? _savingGame;
    private AutoSaveClock? _autoSave;

    public void Construct(PauseGame pauseGame, SavingGame savingGame, AutoSaveClock autoSave)
    {
        _pauseGame = pauseGame;
        _savingGame = savingGame;
        _autoSave = autoSave;
    }

    protected override void OnApplicationPause(bool paused)
    {
        _savingGame!.OnApplicationPause(paused);
        if (paused) _autoSave!.Restart();
        _pauseGame!.OnApplicationPause(paused);
    }

    protected override void OnApplicationQuit() => _savingGame!.OnApplicationQuit();
}
