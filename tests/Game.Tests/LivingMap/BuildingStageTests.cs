/*
 * Pins the rules that turn factory numbers into a building's look, and the storage of the
 * reduce-motion choice. The growth, milestone and crate rules are static functions of their
 * arguments, so table rows around their thresholds are enough. The motion test shares one
 * in-memory store between two settings objects to imitate a restart.
 */
using Engine.Storage;
using Game.Tests.Scenes;
using Game.UI;

namespace Game.Tests.LivingMap;

public sealed class BuildingStageTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(24, 0)]
    [InlineData(25, 1)]
    [InlineData(49, 1)]
    [InlineData(50, 2)]
    [InlineData(100, 3)]
    [InlineData(249, 3)]
    [InlineData(250, 4)]
    [InlineData(int.MaxValue, 4)]
    public void A_building_grows_in_steps_with_its_level(int level, int stage) => Assert.Equal(stage, BuildingStage.Of(level));

    /// <summary>
    /// A milestone is a threshold crossed between the two levels, not a level landed on: 20 to 30
    /// counts because it passes 25. The step 0 to 1 counts although the stage stays 0, and 499 to
    /// 500 although it stays 4.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(1, 2, false)]
    [InlineData(23, 24, false)]
    [InlineData(24, 25, true)]
    [InlineData(20, 30, true)]
    [InlineData(25, 49, false)]
    [InlineData(99, 100, true)]
    [InlineData(249, 250, true)]
    [InlineData(250, 499, false)]
    [InlineData(499, 500, true)]
    [InlineData(260, 1000, true)]
    public void Milestones_are_the_steps_of_growth_then_every_250_levels(int before, int after, bool milestone) =>
        Assert.Equal(milestone, BuildingStage.IsMilestone(before, after));

    /// <summary>
    /// Crates depend on stock relative to output: with output 10 the second appears at 66 and the
    /// third at 200. Zero output gives no crates, whatever the stock.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0)]
    [InlineData(9, 10, 0)]
    [InlineData(10, 10, 1)]
    [InlineData(65, 10, 1)]
    [InlineData(66, 10, 2)]
    [InlineData(199, 10, 2)]
    [InlineData(200, 10, 3)]
    [InlineData(500, 0, 0)]
    public void Crates_pile_up_as_the_warehouse_fills_and_a_full_one_shows_three(long stock, long output, int crates) =>
        Assert.Equal(crates, BuildingRenderer.CratesFor(stock, output));

    [Fact]
    public void The_reduce_motion_choice_is_kept_in_the_settings_and_read_at_the_next_start()
    {
        IKeyValueStore store = new MemorySettings();
        MotionSettings motion = new(store);
        Assert.False(motion.ReduceMotion);
        List<bool> changes = [];
        motion.Changed += changes.Add;

        // Toggle turns the choice on and raises Changed; Set(true) then repeats the current value
        // and must stay silent, so one change is recorded.
        motion.Toggle();
        motion.Set(true);

        Assert.Equal(1, store.GetInt(MotionSettings.Key));
        Assert.Equal([true], changes);
        Assert.True(new MotionSettings(store).ReduceMotion);
    }
}
