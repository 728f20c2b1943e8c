namespace Game.Initializer;

/// <summary>Binds the game state (loaded once; a later Init changes nothing), the reward calculator and accrual, and the screen's aspect ratio.</summary>
public sealed class GameInfoInstaller : IInstaller
{
    private readonly float _screenHeight;
    private readonly float _screenWidth;

    public GameInfoInstaller(float screenWidth, float screenHeight)
    {
        _screenWidth = screenWidth;
        _screenHeight = screenHeight;
    }

    public void Install(GameSceneContainer container)
    {
        GameInfo gameInfo = container.Holder.GameInfo
            ?? throw new InvalidOperationException("The game scene needs the game state loaded by the start scene");
        gameInfo.Init();
        container.GameInfo = gameInfo;
        container.RewardCalculator = new RewardCalculator(gameInfo);
        container.RewardAccrual = new RewardAccrual(gameInfo);
        container.AspectRatio = _screenWidth > 0 ? _screenHeight / _screenWidth : 0;
    }
}
