/*
 * Gives simulator tests a temporary data folder in the layout the loader reads, and runs the
 * simulator on it without progress output. The instance runs use that folder, while the static one
 * takes any folder and so also serves tests on the shipped data.
 */
using System.Text.Json;
using EconomySimulator.Model;
using EconomySimulator.Options;
using EconomySimulator.Simulation;
using Game.Data;
using Game.Tests.Economy;
using Game.Tests.Harness;

namespace Game.Tests.Simulator;

/// <summary>A data folder holding the four test resources, and short simulator runs on it.</summary>
public sealed class SimulatorFixture : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public SimulatorFixture()
    {
        string resources = Path.Combine(_folder.Path, "Data", "CraftResources");
        Directory.CreateDirectory(resources);
        CraftResourceConfigData[] records = [TestConfigs.WheatData(), TestConfigs.WaterData(), TestConfigs.FlourData(), TestConfigs.BreadData()];
        foreach (CraftResourceConfigData record in records)
            File.WriteAllText(Path.Combine(resources, $"{record.Id}.json"), JsonSerializer.Serialize(record));
    }

    public string DataFolder => _folder.Path;

    /// <summary>
    /// Sets a ten-minute prestige wait; a test that needs another profile or wait passes its own
    /// options.
    /// </summary>
    public MilestoneBook Run(double hours, int seed, double prestigeGain = 0.5) =>
        Run(new SimulatorOptions { Hours = hours, Seed = seed, PrestigeGain = prestigeGain, PrestigeWaitMinutes = 10, Quiet = true });

    public static MilestoneBook Run(SimulatorOptions options, string dataFolder) =>
        new EconomySimulator.Simulation.Simulator(options, DataFolderConfigs.Load(dataFolder), DataFolderConfigs.LoadOffers(dataFolder))
            .Run(new SilentProgress());

    public MilestoneBook Run(SimulatorOptions options) => Run(options, DataFolder);

    /// <summary>
    /// The folder lives as long as the fixture, which xUnit shares among the tests of one class.
    /// </summary>
    public void Dispose() => _folder.Dispose();

    private sealed class SilentProgress : ISimulationProgress
    {
        public void Report(double fraction)
        {
        }

        public void Finish()
        {
        }
    }
}
