using Engine;

namespace Game.Tests.ProgressionUi;

/// <summary>Tells the pause measurement when the window is minimized and restored, saving on the way out.</summary>
public sealed class PauseRelay : Component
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
}
