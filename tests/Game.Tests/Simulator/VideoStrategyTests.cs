/*
 * Compares simulated runs that differ in a single video option, so that a difference in the
 * outcome can only come from the videos. One test instead ties the simulator's minutes per video
 * to the booster button shown in the game.
 */
using EconomySimulator.Options;
using EconomySimulator.Player;
using EconomySimulator.Profiles;
using EconomySimulator.Simulation;
using Game.UI;

namespace Game.Tests.Simulator;

/// <summary>
/// The videos a simulated player may watch are the game's own offers: the research booster's button and the
/// offline window's doubling, with their real minutes and factor, and only where the player is said to watch them.
/// </summary>
public sealed class VideoStrategyTests : IClassFixture<SimulatorFixture>
{
    private readonly SimulatorFixture _fixture;

    public VideoStrategyTests(SimulatorFixture fixture)
    {
        _fixture = fixture;
    }

    [Fact]
    public void A_research_video_adds_what_the_booster_button_adds()
    {
        BoosterButtonData research = BoosterButtonsBuilder.Boosters.Single(booster => booster.Type == BoosterType.Research);

        Assert.Equal(ResearchBoosterWatcher.MinutesPerVideo, research.Minutes);
    }

    [Fact]
    public void Research_videos_start_with_the_second_run_and_change_its_course()
    {
        SimulatorOptions options = new() { Hours = 1, Seed = 5, PrestigeGain = 0.3, PrestigeWaitMinutes = 10, Quiet = true };
        MilestoneBook without = _fixture.Run(options);
        // Zero minutes switches the research videos on; leaving the option out means none are
        // watched, as the count of 0 below shows.
        MilestoneBook with = _fixture.Run(options with { ResearchVideoMinutes = 0 });

        Assert.Equal(0, without.ResearchVideos);
        Assert.True(with.ResearchVideos > 0);
        double firstPrestige = without.Prestiges[0].At;
        Assert.Equal(firstPrestige, with.Prestiges[0].At);
        // Both runs share a seed and must match sample for sample up to the first prestige, which
        // proves that the videos leave the first run alone.
        Assert.Equal(without.Samples.Where(sample => sample.Seconds <= firstPrestige), with.Samples.Where(sample => sample.Seconds <= firstPrestige));
        // Both runs need a second prestige within the hour, or the index throws.
        Assert.NotEqual(without.Prestiges[1], with.Prestiges[1]);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void The_offline_video_doubles_every_offline_payout(bool watches, double factor)
    {
        // Idle visits start at 0, 8 and 16 hours, so 17 hours include two returns.
        SimulatorOptions options = new() { Profile = PlayerProfile.Idle, Hours = 17, Quiet = true };
        MilestoneBook closed = _fixture.Run(options);
        MilestoneBook played = _fixture.Run(options with { OfflineVideo = watches });

        // The first return is compared because both runs are still identical up to it; a doubled
        // payout would change what follows.
        OfflineReward baseline = closed.Visits[1].Offline;
        OfflineReward taken = played.Visits[1].Offline;
        // With a baseline of zero, any factor would pass.
        Assert.True(baseline.Coins > 0);
        Assert.Equal(baseline.Coins * factor, taken.Coins, 6);
        Assert.Equal(baseline.ResearchPoints * factor, taken.ResearchPoints, 6);
    }
}
