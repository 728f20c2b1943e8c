/*
 * Checks one resource's automatic building, that is its bought level, the target below it and the
 * upgrade price, and then how the collection saves its switch. The bought level is the highest
 * target allowed, and most cases follow from that rule.
 */
using Game.Data;
using Game.Tests.Economy;

namespace Game.Tests.Progression.AutoBuilding;

public sealed class AutoBuildingTests
{
    /// <summary>
    /// Loads the building from a saved record, so a test can begin at any level and target without
    /// buying.
    /// </summary>
    private static Game.AutoBuilding Create(int level, int target)
    {
        CraftResource resource = TestConfigs.Resources().GetItem(TestConfigs.FlourId)!;
        return new Game.AutoBuilding(resource, new AutoBuildingSavedData { Id = resource.Id, Level = level, TargetLevel = target });
    }

    /// <summary>
    /// A target of 5 at level 5 follows the three new levels to 8, while a target of 2 stays. At 0
    /// and 0 the target also counts as being at the maximum and moves to 3.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 8)]
    [InlineData(5, 2, 2)]
    [InlineData(0, 0, 3)]
    public void Bought_levels_move_a_target_at_the_maximum_and_leave_a_lower_one(int level, int target, int targetAfter)
    {
        Game.AutoBuilding autoBuilding = Create(level, target);

        autoBuilding.Level.Upgrade(3);

        Assert.Equal(targetAfter, autoBuilding.TargetLevel);
    }

    [Fact]
    public void The_target_stays_between_0_and_the_maximum()
    {
        Game.AutoBuilding autoBuilding = Create(1, 1);
        int changes = 0;
        autoBuilding.TargetLevelChanged += _ => changes++;

        // Level and target are both 1, so this call changes nothing; the next lowers the target to
        // 0 and the last is ignored, which leaves one change event.
        autoBuilding.AddTargetLevel();
        autoBuilding.SubTargetLevel();
        autoBuilding.SubTargetLevel();

        Assert.Equal(0, autoBuilding.TargetLevel);
        Assert.Equal(1, changes);
    }

    /// <summary>
    /// Level 0 costs 30 times 150, which is 4500. Two levels on, an exact 1.2 would give 6480; the
    /// extra 0.000515 comes from the single-precision factor, slightly above 1.2.
    /// </summary>
    [Theory]
    [InlineData(0, 4500.0)]
    [InlineData(2, 6480.000515)]
    public void A_level_costs_30_times_the_factory_price_growing_by_the_single_precision_1_2(int level, double price)
    {
        Assert.Equal(price, Create(level, 0).PriceUpgrade.Value, 6);
    }

    [Fact]
    public void A_new_game_starts_switched_on_and_a_saved_game_keeps_its_switch()
    {
        CraftResourceCollection resources = TestConfigs.Resources();
        AutoBuildingCollection newGame = new(new AutoBuildingCollectionSavedData(), resources);
        AutoBuildingCollectionSavedData data = newGame.GetData();
        data.IsActive = false;
        AutoBuildingCollection saved = new(data, resources);

        Assert.True(newGame.AutoBuildingActivity.IsActive);
        Assert.False(saved.AutoBuildingActivity.IsActive);
        // The first collection was loaded from an empty save, yet a record is written for each of
        // the four resources, in id order.
        Assert.Equal([0, 1, 2, 3], saved.GetData().AutoBuildingCollection.Select(record => record.Id));
    }
}
