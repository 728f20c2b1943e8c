using Game;

namespace EconomySimulator.Model;

/// <summary>
/// The model side of one game scene: the game's own <see cref="GameSceneModel"/>, which the window's scene runs too,
/// and the prestige lock the player checks. A prestige discards it and builds a new one on the reloaded state.
/// </summary>
public sealed class EconomyScene : IDisposable
{
    public EconomyScene(GameInfo gameInfo, TimeProvider time)
    {
        Model = new GameSceneModel(gameInfo, time);
        PrestigeLock = new PrestigeLock(Model.EarnedPrestige, gameInfo.Factories);
    }

    public GameSceneModel Model { get; }

    public GameInfo GameInfo => Model.GameInfo;

    public ConsumptionResourceCollection Consumptions => Model.Consumption;

    public ResearchingResource Researching => Model.Researching;

    public EarnedPrestige EarnedPrestige => Model.EarnedPrestige;

    public PrestigeLock PrestigeLock { get; }

    public float ResearchSpeed => Model.ResearchSpeed.Value;

    /// <summary>One frame in the game's order.</summary>
    public void Advance(double seconds) => Model.Update(seconds);

    public void Dispose()
    {
        PrestigeLock.Dispose();
        Model.Dispose();
    }
}
