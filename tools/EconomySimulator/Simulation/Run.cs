using EconomySimulator.Model;
using EconomySimulator.Player;
using EconomySimulator.Profiles;

namespace EconomySimulator.Simulation;

/// <summary>The scene, the player, the observer and the rewards of coming back of the current run, discarded together at a prestige.</summary>
public sealed record Run(EconomyScene Scene, GreedyPlayer Player, RunObserver Observer, ArrivalRewards Arrival) : IDisposable
{
    public void Dispose()
    {
        Observer.Dispose();
        Scene.Dispose();
    }
}
