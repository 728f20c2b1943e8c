namespace Game.Initializer;

/// <summary>Binds the game state (loaded once; a later Init changes nothing), and the reward calculator and accrual. (The screen fit reads the screen's shape itself.)</summary>
public sealed class GameInfoInstaller : IInstaller
{
    public void Install(GameSceneContainer container)
    {
        GameInfo gameInfo = container.Holder.GameInfo
            ?? throw new InvalidOperationException("The game scene needs the game state loaded by the start scene");
        gameInfo.Init();
        container.GameInfo = gameInfo;
        container.RewardCalculator = new RewardCalculator(gameInfo);
        container.RewardAccrual = new RewardAccrual(gameInfo);
    }
}
