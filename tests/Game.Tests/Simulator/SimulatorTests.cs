/*
 * Runs whole simulated games on the four test resources and checks the recorded history rather
 * than single steps. The fixture supplies the data folder, and each run returns its own
 * MilestoneBook, so the tests share no results. They cover progress through the chain,
 * repeatability by seed, prestige restarts and play split into visits.
 */
using EconomySimulator.Options;
using EconomySimulator.Profiles;
using EconomySimulator.Simulation;

namespace Game.Tests.Simulator;

public sealed class SimulatorTests : IClassFixture<SimulatorFixture>
{
    private readonly SimulatorFixture _fixture;

    public SimulatorTests(SimulatorFixture fixture)
    {
        _fixture = fixture;
    }

    [Fact]
    public void A_greedy_player_opens_the_whole_chain_and_never_gets_stuck()
    {
        MilestoneBook book = _fixture.Run(hours: 1, seed: 3);

        Assert.All(book.Resources, resource => Assert.NotNull(resource.OpenedAt));
        Assert.All(book.Resources, resource => Assert.True(resource.ResearchedAt <= resource.OpenedAt));
        Assert.NotNull(book.FirstFactoryLevel3At);
        Assert.NotNull(book.Coins30At);
        Assert.Equal(0, book.StuckSeconds);
        // One hour gives 360 samples, one for every ten seconds of play.
        Assert.Equal(360, book.Samples.Count);
        // Sample 30 lies about five minutes in, so income must have grown since the early game.
        Assert.True(book.Samples[^1].CoinsPerMinute > book.Samples[30].CoinsPerMinute);
    }

    [Fact]
    public void The_same_seed_gives_the_same_history_and_another_seed_another()
    {
        MilestoneBook first = _fixture.Run(hours: 0.25, seed: 11);
        MilestoneBook again = _fixture.Run(hours: 0.25, seed: 11);
        MilestoneBook other = _fixture.Run(hours: 0.25, seed: 12);

        Assert.Equal(first.Samples, again.Samples);
        // A different seed must change the samples; without this, a simulation that ignored the
        // seed would pass.
        Assert.NotEqual(first.Samples, other.Samples);
    }

    [Fact]
    public void A_prestige_restarts_the_run_with_the_multiplied_value_and_no_factory_open()
    {
        MilestoneBook book = _fixture.Run(hours: 1, seed: 5, prestigeGain: 0.3);

        PrestigeRecord first = book.Prestiges[0];
        Assert.Equal(0.3, first.Earned, 9);
        Assert.Equal(1.3, first.NewValue, 9);
        Assert.Equal(3, first.FactoriesOpened);
        // The player restarts within a second of the prestige coming into reach.
        Assert.InRange(book.PrestigeReachableAt!.Value, first.At - 1, first.At);
        IncomeSample after = book.Samples.First(sample => sample.Seconds > first.At);
        Assert.Equal(1.3, after.Prestige, 9);
        // Samples are ten seconds apart, so the check asks for fewer factories than the 3 before
        // the restart and not for exactly none.
        Assert.True(after.FactoriesOpened < first.FactoriesOpened);
    }

    [Fact]
    public void A_player_who_leaves_plays_only_in_visits_and_is_paid_for_each_time_away()
    {
        MilestoneBook book = _fixture.Run(new SimulatorOptions { Profile = PlayerProfile.Idle, Hours = 48, Quiet = true });

        // Visits come every eight hours from the start, and none begins at the 48-hour end.
        Assert.Equal([0.0, 8, 16, 24, 32, 40], book.Visits.Select(visit => visit.Start / 3600));
        Assert.Equal(0, book.Visits[0].Offline.Coins);
        Assert.All(book.Visits.Skip(1), visit => Assert.True(visit.Offline.Coins > 0 && visit.Offline.ResearchPoints > 0));
        // A sample belongs to a visit when it falls after its start and up to and including its
        // end; time away leaves no samples.
        Assert.All(book.Samples, sample => Assert.Contains(book.Visits, visit => sample.Seconds > visit.Start && sample.Seconds <= visit.Start + visit.Length));
        Assert.Equal(6 * 300, book.PlayedSeconds);
    }

    [Fact]
    public void A_player_who_restarts_at_the_first_visit_of_a_day_restarts_in_no_other()
    {
        MilestoneBook book = _fixture.Run(new SimulatorOptions
        {
            Profile = PlayerProfile.Idle, Hours = 7 * 24, PrestigeGain = 0.2, PrestigeWaitMinutes = 120, RestartsAtFirstVisitOnly = true, Quiet = true,
        });

        // Assert.All passes on an empty list, so the prestiges must be shown to exist first.
        Assert.True(book.Prestiges.Count >= 2, $"{book.Prestiges.Count} prestiges in a week");
        // The remainder is the time within the day. The first visit covers seconds 0 to 300, so a
        // restart in the visit at eight hours would give at least 28800 and fail.
        Assert.All(book.Prestiges, prestige => Assert.InRange(prestige.At % (24 * 3600), 0, 300));
    }
}
