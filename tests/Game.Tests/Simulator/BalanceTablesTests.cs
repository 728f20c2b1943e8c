using EconomySimulator.Report;
using EconomySimulator.Simulation;

namespace Game.Tests.Simulator;

public sealed class BalanceTablesTests
{
    // Income per minute every ten seconds; a prestige at 25 s follows the sample of 200 at 20 s.
    private static readonly double[] _income = [100, 200, 50, 150, 210, 180];

    [Theory]
    [InlineData(25, 25.0)] // 210 at 50 s is the first to reach the 200 before the restart
    [InlineData(45, 5.0)] // before it 150, reached again by 210 at 50 s
    [InlineData(55, null)] // 210 before it is never reached again
    public void A_run_has_recovered_when_its_income_first_reaches_the_income_before_the_prestige(double prestigeAt, double? recovery)
    {
        List<IncomeSample> samples = [.. _income.Select((perMinute, i) => new IncomeSample(10 * (i + 1), 0, perMinute, 0, 1))];

        Assert.Equal(recovery, BalanceTables.Recovery(samples, prestigeAt));
    }
}
