/*
 * Checks how the factory collection is built from saved data and configured resources, and what it
 * writes back. Loading matches entries to resources by id, while GetData and GetPrestigeData
 * produce records for the next load. Constructing the collection has a side effect on the
 * resources passed in: a factory with a level and enough inputs takes them at once, so the
 * resources must hold their saved stocks first.
 */
using Game.Data;

namespace Game.Tests.Economy.Factories;

public class FactoryResourceCollectionTests
{
    [Fact]
    public void Every_resource_gets_a_factory_and_saved_levels_are_matched_by_id()
    {
        // Id 42 belongs to no configured resource and is dropped, and of the two water entries the
        // first wins, giving level 4 rather than 1.
        var saved = new FactoryResourceCollectionSavedData
        {
            FactoryCollection =
            [
                new FactoryResourceSavedData { Id = 42, Level = 9 },
                new FactoryResourceSavedData { Id = TestConfigs.WaterId, Level = 4, MaximumLevel = 7 },
                new FactoryResourceSavedData { Id = TestConfigs.WaterId, Level = 1 },
            ],
        };

        var factories = new FactoryResourceCollection(saved, TestConfigs.Resources(), new FixedRandom());

        Assert.Equal([0, 4, 0, 0], factories.Select(factory => factory.Level.Value));
        Assert.Equal(7, factories.GetItem(TestConfigs.WaterId)!.MaximumLevel.Value);
        Assert.Null(factories.GetItem(42));
        Assert.Equal([0, 1, 2, 3], factories.GetData().FactoryCollection.Select(entry => entry.Id));
    }

    [Fact]
    public void A_prestige_resets_levels_and_keeps_the_highest_levels()
    {
        var saved = new FactoryResourceCollectionSavedData
        {
            FactoryCollection = [new FactoryResourceSavedData { Id = TestConfigs.WheatId, Level = 6, MaximumLevel = 3 }],
        };
        var factories = new FactoryResourceCollection(saved, TestConfigs.Resources(), new FixedRandom());

        FactoryResourceSavedData wheat = factories.GetPrestigeData().FactoryCollection[0];

        Assert.Equal(0, wheat.Level);
        Assert.Equal(6, wheat.MaximumLevel);
    }

    [Fact]
    public void Recipes_follow_the_configuration_order()
    {
        var factories = new FactoryResourceCollection(new FactoryResourceCollectionSavedData(), TestConfigs.Resources(), new FixedRandom());

        IReadOnlyList<RecipeComponentData> bread = factories.GetItem(TestConfigs.BreadId)!.Recipe.Components;

        // Flour (2) comes before water (1) here, so recipe order is the configured one and is not
        // sorted by id as the collections are.
        Assert.Equal([TestConfigs.FlourId, TestConfigs.WaterId], bread.Select(component => component.Resource.Id));
        Assert.Empty(factories.GetItem(TestConfigs.WheatId)!.Recipe.Components);
    }

    [Fact]
    public void A_game_closed_during_a_cycle_loses_that_cycles_output_and_takes_fresh_inputs_when_loaded()
    {
        // Starting takes 2 of the 4 wheat, so the data saved two seconds later holds 2 wheat, no
        // flour and no trace of the running cycle.
        var first = new ProductionFixture([(TestConfigs.WheatId, 4)], (TestConfigs.FlourId, 1));
        first.Tick.Advance(2);

        var resources = new CraftResourceCollection(first.Resources.GetData(), TestConfigs.All());
        // The reloaded factory begins a new cycle and pays again, using the last 2 wheat; the
        // first 2 never become flour.
        var factories = new FactoryResourceCollection(first.Factories.GetData(), resources, new FixedRandom());

        Assert.Equal(0, resources.GetItem(TestConfigs.WheatId)!.Value);
        Assert.Equal(0, resources.GetItem(TestConfigs.FlourId)!.Value);
        Assert.True(factories.GetItem(TestConfigs.FlourId)!.ProductionProgress.IsProduces);
    }
}
