namespace EconomySimulator.Simulation;

/// <summary>Told how far the simulation has come, as a fraction from 0 to 1.</summary>
public interface ISimulationProgress
{
    void Report(double fraction);

    void Finish();
}
