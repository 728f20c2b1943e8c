namespace Game;

/// <summary>Saves the game when the application goes to the background and when it quits.</summary>
public sealed class SavingGame
{
    private readonly GameInfo _gameInfo;

    public SavingGame(GameInfo gameInfo)
    {
        _gameInfo = gameInfo;
    }

    public void OnApplicationPause(bool paused)
    {
        if (paused)
            _gameInfo.Save();
    }

    public void OnApplicationQuit() => _gameInfo.Save();
}
