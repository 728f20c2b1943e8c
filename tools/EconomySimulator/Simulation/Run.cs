using EconomySimulator.Model;
using EconomySimulator.Player;

namespace EconomySimulator.Simulation;

/// <summary>The scene, the player and the observer of the current run, discarded together at a prestige.</summary>
public sealed record Run(EconomyScene Scene, GreedyPlayer Player, RunObserver Observer) : IDisposable
{
    public void Dispose()
    {
        Observer.Dispose();
        Scene.Dispose();
    }
}
