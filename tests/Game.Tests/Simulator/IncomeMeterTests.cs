using SimulatorIncomeMeter = EconomySimulator.Simulation.IncomeMeter;

namespace Game.Tests.Simulator;

/// <summary>
/// The simulator's income meter as the active player reads it for the next opening: nothing until a run has played
/// a whole five-minute window, then the coins really earned per second, without the offline credit.
/// </summary>
public sealed class IncomeMeterTests
{
    [Fact]
    public void The_full_window_rate_waits_for_five_minutes_of_play_and_leaves_credits_aside()
    {
        var coins = new DoubleCurrency(0);
        using var meter = new SimulatorIncomeMeter();
        meter.Attach(coins);
        for (int bucket = 1; bucket <= 30; bucket++)
        {
            Assert.Null(meter.FullWindowPerSecond());
            coins.Add(20);
            meter.Aside(() => { coins.Add(1000); return true; });
            meter.CloseBucket();
        }

        Assert.Equal(2, meter.FullWindowPerSecond()!.Value, 6);
    }
}
