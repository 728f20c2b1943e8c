/*
 * Checks how the automatic building process counts down and buys factory levels. Setting a target
 * puts an entry in the fixture's queue, which starts a countdown of 3 seconds; at its end the
 * process buys up to 25 levels, limited by the target and by the coins. Time passes only through
 * Advance, so the tests decide exactly when a step ends.
 */
namespace Game.Tests.Progression.AutoBuilding;

public sealed class AutoBuildingProcessTests
{
    [Fact]
    public void A_target_40_levels_away_is_reached_in_two_steps_of_25_and_15()
    {
        using AutoBuildingFixture fixture = new(coins: 1e12);
        fixture.SetTarget(3, 40);
        List<int> levels = [];

        for (int second = 0; second < 9; second++)
        {
            fixture.Process.Advance(1);
            // The level is noted after each second: the first step ends at second 3 with 25 levels
            // and the second at second 6 with the remaining 15.
            levels.Add(fixture.Factory(3).Level.Value);
        }

        Assert.Equal([0, 0, 25, 25, 25, 40, 40, 40, 40], levels);
        Assert.Equal(0, fixture.Queue.Count);
        Assert.False(fixture.Process.IsCounting);
    }

    [Fact]
    public void With_coins_for_exactly_two_levels_a_step_buys_two_and_charges_their_whole_part()
    {
        // The first level costs 10 and the second 10 times the growth factor, so the balance
        // covers exactly these two out of the five wanted.
        double twoLevels = 10 + 10 * FactoryResource.FactoryPriceGrowth;
        using AutoBuildingFixture fixture = new(twoLevels);
        fixture.SetTarget(3, 5);

        fixture.Process.Advance(3);

        Assert.Equal(2, fixture.Factory(3).Level.Value);
        // The sum lies between 20 and 21, but only 20 is charged, so the fraction stays in the
        // balance.
        Assert.Equal(twoLevels - 20, fixture.Coins.Value, 9);
    }

    /// <summary>
    /// With 20.69 coins the first level fits but the sum with the second does not, so 10 is spent;
    /// 9.9 does not cover even the first level.
    /// </summary>
    [Theory]
    [InlineData(20.69, 5, 1, 10.69)]
    [InlineData(9.9, 5, 0, 9.9)]
    [InlineData(10, 1, 1, 0)]
    public void A_step_buys_the_most_levels_whose_running_sum_the_coins_cover(double coins, int target, int bought, double left)
    {
        using AutoBuildingFixture fixture = new(coins);
        fixture.SetTarget(3, target);

        fixture.Process.Advance(3);

        Assert.Equal(bought, fixture.Factory(3).Level.Value);
        Assert.Equal(left, fixture.Coins.Value, 9);
    }

    [Fact]
    public void Switching_off_mid_countdown_buys_nothing_and_switching_on_starts_a_step_at_once()
    {
        using AutoBuildingFixture fixture = new(coins: 1000);
        fixture.SetTarget(3, 2);
        // Stops after 2 of the 3 seconds, so the switch-off falls inside an open countdown.
        fixture.Process.Advance(2);

        fixture.AutoBuildings.AutoBuildingActivity.IsActive = false;
        fixture.Process.Advance(5);

        Assert.Equal(0, fixture.Factory(3).Level.Value);
        Assert.False(fixture.Process.IsCounting);

        fixture.AutoBuildings.AutoBuildingActivity.IsActive = true;

        Assert.True(fixture.Process.IsCounting);
        fixture.Process.Advance(3);
        Assert.Equal(2, fixture.Factory(3).Level.Value);
    }

    [Fact]
    public void While_switched_off_a_new_entry_counts_down_once_and_buys_nothing()
    {
        using AutoBuildingFixture fixture = new(coins: 1000, active: false);
        List<int> selected = [];
        fixture.Process.FactorySelected += entry => selected.Add(entry.Id);

        fixture.SetTarget(7, 1);
        // Ten seconds would be enough for three countdowns, so a single selection shows that the
        // countdown does not start again.
        fixture.Process.Advance(10);

        Assert.Equal([7], selected);
        Assert.Equal(0, fixture.Factory(7).Level.Value);
        Assert.False(fixture.Process.IsCounting);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void At_scene_start_a_step_begins_only_when_switched_on(bool active, bool counting)
    {
        using AutoBuildingFixture fixture = new(coins: 1000, active: active, savedTarget: 4);

        // The saved targets fill the queue while it is constructed, before the process exists, so
        // the process cannot have heard the queue become active and needs this call.
        fixture.Process.Start();

        Assert.Equal(counting, fixture.Process.IsCounting);
        Assert.Equal(3, fixture.Queue.Count);
    }
}
