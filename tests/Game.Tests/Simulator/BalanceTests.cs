using EconomySimulator.Options;
using EconomySimulator.Profiles;
using EconomySimulator.Report;
using EconomySimulator.Simulation;
using Game.Tests.Lists;

namespace Game.Tests.Simulator;

/// <summary>
/// Short simulated runs of each player profile on the shipped data, so that a change to the resources that
/// breaks the pacing fails here: the active player's first hour and first prestige, every player never stuck, the
/// idle player's new resource on each of the first three days, the casual player's visits that always buy
/// something, and for each a corridor of how many resources are open by the end of the run. The long runs that
/// check the last resource (tens of hours, weeks) are the simulator's own command.
/// </summary>
public sealed class BalanceTests
{
    public static TheoryData<string, double, string[], int, int, int> Profiles => new()
    {
        // profile, game hours, targets that must hold, days that must each open something new, opened at the end: at least, at most
        { "active", 3, ["first-research", "first-hour-openings", "first-prestige", "never-stuck"], 0, 21, 30 },
        { "idle", 7 * 24, ["never-stuck"], 3, 36, 46 },
        { "casual", 7 * 24, ["every-visit-buys", "never-stuck"], 0, 32, 42 },
    };

    [Theory]
    [MemberData(nameof(Profiles))]
    public void A_short_run_keeps_the_pacing_targets(string profileName, double hours, string[] targets, int dailyOpeningDays, int fewestOpened, int mostOpened)
    {
        PlayerProfile profile = PlayerProfile.Find(profileName)!;
        MilestoneBook book = SimulatorFixture.Run(new SimulatorOptions { Profile = profile, Hours = hours, Quiet = true }, RepositoryData.Folder);

        IReadOnlyList<PacingCheck> checks = BalanceReport.Checks(book, profile);
        Assert.All(targets, target => Assert.True(checks.Single(check => check.Name == target).Met, checks.Single(check => check.Name == target).Text));
        Assert.Empty(BalanceReport.QuietDays(book, dailyOpeningDays));
        Assert.InRange(book.Resources.Count(resource => resource.OpenedAt != null), fewestOpened, mostOpened);
    }
}
