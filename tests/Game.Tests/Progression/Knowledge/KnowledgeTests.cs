/*
 * Checks the knowledge system: points earned by factory runs, level and bonus upgrades, the worth
 * of a point reward, and saving. Knowledges builds a collection from short tuples. The earning
 * tests connect it to the factories of a ProductionFixture through a KnowledgeInitializer and then
 * advance the fixture's tick by one cycle. The other tests work on the collection directly,
 * without factories.
 */
using Game.Data;
using Game.Tests.Economy;
using Game.Tests.Economy.Factories;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.Progression.Knowledge;

public class KnowledgeTests
{
    private const int Wheat = TestConfigs.WheatId;
    private const int Flour = TestConfigs.FlourId;

    private readonly FakeTimeProvider _time = new(new DateTimeOffset(2026, 12, 23, 5, 0, 0, TimeSpan.Zero));

    /// <summary>
    /// Turns each tuple into a saved record and loads the collection from those. The collection
    /// still holds an entry for each resource, so ids left out of the tuples can be looked up too.
    /// Pass the same resources the factories or prices use when a test connects them.
    /// </summary>
    private static KnowledgeResourceCollection Knowledges(CraftResourceCollection resources, params (int Id, int Level, int Bonus)[] levels)
    {
        var saved = new KnowledgeResourceCollectionSavedData();
        foreach ((int id, int level, int bonus) in levels)
            saved.KnowledgesCollection.Add(new KnowledgeResourceSavedData { Id = id, Level = level, BonusLevel = bonus });
        return new KnowledgeResourceCollection(saved, resources);
    }

    [Theory]
    [InlineData(3, 1, false, 15.0)]
    [InlineData(3, 4, false, 15.0)]
    [InlineData(3, 4, true, 30.0)]
    [InlineData(0, 4, true, 0.0)]
    public void Each_run_earns_five_points_per_knowledge_level_whatever_it_produced(int knowledgeLevel, int factoryLevel, bool boosted, double points)
    {
        // The factory level changes between the rows but the points do not: level 3 earns 3 × 5 =
        // 15 with factory level 1 or 4, and the booster doubles that to 30.
        var game = new ProductionFixture([], (Wheat, factoryLevel));
        KnowledgeResourceCollection knowledges = Knowledges(game.Resources, (Wheat, knowledgeLevel, 0));
        var boosters = new BoosterCollection(new BoosterCollectionSavedData(), _time);
        var knowledgePoints = new DoubleCurrency(0);
        using var initializer = new KnowledgeInitializer(knowledges, game.Factories, knowledgePoints, boosters);
        if (boosted)
            boosters.GetItem(BoosterType.Knowledge).Add(TimeSpan.FromMinutes(10));

        game.Tick.Advance(ProductionFixture.Cycle);

        Assert.Equal(points, knowledgePoints.Value);
        // There is one entry per resource, four in all, including those whose factory was not set
        // up here.
        Assert.Equal(4, initializer.Count);
    }

    [Fact]
    public void Disposed_knowledge_factories_earn_nothing()
    {
        var game = new ProductionFixture([], (Wheat, 1));
        var knowledgePoints = new DoubleCurrency(0);
        var initializer = new KnowledgeInitializer(
            Knowledges(game.Resources, (Wheat, 2, 0)), game.Factories, knowledgePoints,
            new BoosterCollection(new BoosterCollectionSavedData(), _time));

        // Disposing comes before the tick on purpose: the finished run would otherwise earn 2 × 5
        // = 10 points.
        initializer.Dispose();
        game.Tick.Advance(ProductionFixture.Cycle);

        Assert.Equal(0, knowledgePoints.Value);
    }

    [Fact]
    public void Buying_a_knowledge_level_updates_points_before_announcing()
    {
        KnowledgeResource flour = Knowledges(TestConfigs.Resources(), (Flour, 2, 0)).GetItem(Flour)!;
        // Starts at -1, a value no level yields, so an event that was not raised fails the
        // assertion.
        double heardPoints = -1;
        flour.Upgraded += knowledge => heardPoints = knowledge.Points;

        flour.Level.Upgrade(1);

        // The handler already sees level 3, worth 3 × 5 = 15; the price has grown by 5 percent for
        // each of the three levels.
        Assert.Equal(15, heardPoints);
        Assert.Equal(50 * Math.Pow(1.05, 3), flour.Price.Value, 1e-9);
    }

    [Fact]
    public void Bonus_level_four_raises_the_sale_price_by_a_fifth_and_discounts_research_by_one_percent()
    {
        CraftResourceCollection resources = TestConfigs.Resources();
        KnowledgeResource flour = Knowledges(resources, (Flour, 0, 3)).GetItem(Flour)!;
        BoosterValue price = resources.GetItem(Flour)!.Price;
        // The multiplier joins the price while the bonus level is still 3, so the upgrade has to
        // reach the price through the group.
        price.BoosterGroup.Add(flour.KnowledgeResourceLevel.ProfitMultiplier);

        flour.KnowledgeResourceLevel.Level.Upgrade(1);

        // Level 4 gives 1 + 4 × 0.05 = 1.2, so flour's price of 4 becomes 4.8.
        Assert.Equal(4 * 1.2, price.Value, 1e-12);
        Assert.Equal(0.99, flour.KnowledgeResourceLevel.ResearchDiscount.Value, 1e-12);
        Assert.Equal(250 * Math.Pow(1.13, 4), flour.KnowledgeResourceLevel.Price.Value, 1e-9);
    }

    [Theory]
    [InlineData(0, 0, 60.0)]
    [InlineData(2, 3, 300.0)]
    [InlineData(1, 0, 60.0)]
    public void A_knowledge_point_reward_is_worth_a_minute_of_runs_and_at_least_five_points_a_run(int wheatLevel, int flourLevel, double worth)
    {
        // A minute holds 12 runs. Levels 2 and 3 earn (2 + 3) × 5 = 25 a run, so 300; with no
        // levels the minimum of 5 a run still gives 60, the same as a single level.
        KnowledgeResourceCollection knowledges = Knowledges(TestConfigs.Resources(), (Wheat, wheatLevel, 0), (Flour, flourLevel, 0));

        Assert.Equal(worth, new KnowledgePointsProfitCalculator(knowledges).Calculate(1));
    }

    [Fact]
    public void Saved_levels_are_matched_by_id_and_written_back_in_resource_order()
    {
        var saved = new KnowledgeResourceCollectionSavedData
        {
            KnowledgesCollection =
            [
                new KnowledgeResourceSavedData { Id = 50, Level = 9 },
                new KnowledgeResourceSavedData { Id = Flour, Level = 2, BonusLevel = 5 },
                new KnowledgeResourceSavedData { Id = Flour, Level = 7 },
            ],
        };

        var loaded = new KnowledgeResourceCollection(saved, TestConfigs.Resources());
        // Loading a second time from GetData shows that the written record alone carries the
        // state.
        var reloaded = new KnowledgeResourceCollection(loaded.GetData(), TestConfigs.Resources());

        Assert.Equal([0, 1, 2, 3], reloaded.GetData().KnowledgesCollection.Select(entry => entry.Id));
        // The first of the two flour records wins, so level 2 stays and 7 is ignored; id 50
        // matches no resource and is dropped.
        Assert.Equal(2, reloaded.GetItem(Flour)!.Level.Value);
        Assert.Equal(5, reloaded.GetItem(Flour)!.KnowledgeResourceLevel.Level.Value);
        Assert.Equal(1.25, reloaded.GetItem(Flour)!.KnowledgeResourceLevel.ProfitMultiplier.Value, 1e-12);
        Assert.Null(reloaded.GetItem(50));
    }
}
