/*
 * Checks the production cycle of factories on simulated time: when inputs are taken, when output
 * arrives and what wakes an idle factory. Apart from the cycle-length test, which drives
 * ProductionProgress directly, the tests build a ProductionFixture, move time with Tick.Advance
 * and read stocks, progress or events. The factories that can run start while the fixture is
 * constructed, so a stock read right afterwards is already reduced by the first cycle's inputs.
 * How time is split into Advance calls matters, because a call finishes at most one cycle per
 * factory.
 */
namespace Game.Tests.Economy.Factories;

public class FactoryProductionTests
{
    private const int Wheat = TestConfigs.WheatId;
    private const int Water = TestConfigs.WaterId;
    private const int Flour = TestConfigs.FlourId;
    private const int Bread = TestConfigs.BreadId;

    [Fact]
    public void A_loaded_factory_takes_its_inputs_during_loading_and_delivers_at_the_end_of_the_cycle()
    {
        // Flour at level 3 needs 3 × 2 = 6 wheat per cycle, taken during construction, so 4 of the
        // 10 remain before any time passes.
        var game = new ProductionFixture([(Wheat, 10)], (Flour, 3));

        Assert.Equal(4, game.Stock(Wheat));
        Assert.True(game.Factory(Flour).ProductionProgress.IsProduces);

        game.Tick.Advance(ProductionFixture.Cycle - 0.1);
        Assert.Equal(0, game.Stock(Flour));
        game.Tick.Advance(0.1);

        Assert.Equal(3, game.Stock(Flour));
    }

    [Fact]
    public void A_factory_without_inputs_always_starts_its_next_cycle()
    {
        // Wheat makes 2 per level, so level 2 delivers 4 per cycle and 12 over three cycles.
        var game = new ProductionFixture([], (Wheat, 2));
        var completions = new List<int>();
        game.Factory(Wheat).OnProductionCompleted += completions.Add;

        for (int cycle = 0; cycle < 3; cycle++)
            game.Tick.Advance(ProductionFixture.Cycle);

        Assert.Equal([4, 4, 4], completions);
        Assert.Equal(12, game.Stock(Wheat));
        Assert.True(game.Factory(Wheat).ProductionProgress.IsProduces);
    }

    [Fact]
    public void A_factory_short_of_inputs_waits_until_a_stock_increase_restarts_it()
    {
        // The 2 wheat cover exactly one level-1 cycle, so the factory delivers once and then goes
        // idle with an empty input stock.
        var game = new ProductionFixture([(Wheat, 2)], (Flour, 1));
        FactoryResource flour = game.Factory(Flour);

        game.Tick.Advance(ProductionFixture.Cycle);
        Assert.Equal(1, game.Stock(Flour));
        Assert.False(flour.ProductionProgress.IsProduces);
        Assert.False(flour.IsEnoughtResources);

        // One wheat is still short of the 2 needed. The second Add starts the cycle inside the
        // call, with no tick, and takes both units.
        game.Resources.GetItem(Wheat)!.Add(1);
        Assert.False(flour.ProductionProgress.IsProduces);
        game.Resources.GetItem(Wheat)!.Add(1);

        Assert.True(flour.ProductionProgress.IsProduces);
        Assert.Equal(0, game.Stock(Wheat));
    }

    [Fact]
    public void Any_input_change_rechecks_a_recipe_with_several_inputs()
    {
        var game = new ProductionFixture([(Flour, 1)], (Bread, 1));
        FactoryResource bread = game.Factory(Bread);
        Assert.False(bread.ProductionProgress.IsProduces);

        // Flour is already in stock, so water is the only missing input; its change must trigger a
        // check of the whole recipe, which then takes one of each.
        game.Resources.GetItem(Water)!.Add(1);

        Assert.True(bread.ProductionProgress.IsProduces);
        Assert.Equal(0, game.Stock(Flour));
        Assert.Equal(0, game.Stock(Water));
    }

    [Fact]
    public void A_level_bought_during_a_cycle_counts_from_the_next_cycle()
    {
        var game = new ProductionFixture([(Wheat, 100)], (Flour, 2));
        FactoryResource flour = game.Factory(Flour);
        var completions = new List<int>();
        flour.OnProductionCompleted += completions.Add;

        game.Tick.Advance(1);
        // The running cycle was paid for at level 2 (2 × 2 = 4 wheat), so the stock must stay at
        // 96 after the upgrade to level 5.
        flour.Level.Upgrade(3);
        Assert.Equal(96, game.Stock(Wheat));
        game.Tick.Advance(ProductionFixture.Cycle);

        Assert.Equal([2], completions);
        // The old cycle delivers 2, then the restart charges for level 5: 96 - 5 × 2 = 86. That
        // cycle delivers 5.
        Assert.Equal(86, game.Stock(Wheat));
        game.Tick.Advance(ProductionFixture.Cycle);
        Assert.Equal([2, 5], completions);
    }

    [Fact]
    public void Buying_the_first_level_starts_production_at_once()
    {
        var game = new ProductionFixture([]);
        FactoryResource wheat = game.Factory(Wheat);
        Assert.False(wheat.ProductionProgress.IsProduces);
        // Time spent idle at level 0 must not be credited: after the purchase a full cycle is
        // still needed for the 2 wheat.
        game.Tick.Advance(10);

        wheat.Level.Upgrade(1);

        Assert.True(wheat.ProductionProgress.IsProduces);
        game.Tick.Advance(ProductionFixture.Cycle);
        Assert.Equal(2, game.Stock(Wheat));
    }

    [Fact]
    public void One_long_frame_completes_one_cycle_and_drops_the_rest()
    {
        var game = new ProductionFixture([], (Wheat, 1));
        var fractions = new List<float>();
        game.Factory(Wheat).ProductionProgress.ProgressChanged += fractions.Add;

        // Twelve seconds would hold two full cycles, but only one completes and the surplus 7
        // seconds are lost. Progress restarts at 0, so the next 2.5 seconds read as 2.5 / 5 = 0.5.
        game.Tick.Advance(12);
        game.Tick.Advance(2.5);

        Assert.Equal(2, game.Stock(Wheat));
        Assert.Equal([0f, 0.5f], fractions);
    }

    [Fact]
    public void An_early_delivery_feeds_a_later_factory_in_the_same_frame()
    {
        var game = new ProductionFixture([], (Wheat, 1), (Flour, 1));
        FactoryResource flour = game.Factory(Flour);
        Assert.False(flour.ProductionProgress.IsProduces);

        game.Tick.Advance(ProductionFixture.Cycle - 0.1);
        // Wheat comes before flour in id order. Its delivery of 2 starts flour through the stock
        // change, and flour then receives this same frame's 0.1 seconds as its first progress.
        game.Tick.Advance(0.1);

        Assert.Equal(0, game.Stock(Wheat));
        Assert.True(flour.ProductionProgress.IsProduces);
        Assert.Equal(0.1f, flour.ProductionProgress.CurrentTimeProduction, 1e-6f);
    }

    [Theory]
    [InlineData(0.0, 4.5f)]
    [InlineData(0.999, 5.499f)]
    public void Cycle_lengths_are_drawn_between_four_and_a_half_and_five_and_a_half_seconds(double draw, float seconds)
    {
        // The length is 4.5 plus the draw in seconds, so 0.999 gives 5.499 and the fixture's 0.5
        // gives 5.
        var progress = new ProductionProgress(new FixedRandom(draw));

        progress.Start();

        Assert.Equal(seconds, progress.TimeProduction, 1e-4f);
    }

    [Fact]
    public void Upgrades_announce_the_factory_and_raise_the_maximum_level()
    {
        var game = new ProductionFixture([], (Wheat, 2));
        FactoryResource wheat = game.Factory(Wheat);
        var upgraded = new List<FactoryResource>();
        wheat.Upgraded += upgraded.Add;

        // Buying three levels in one call raises a single announcement. The level goes from 2 to
        // 5, the maximum follows, and the price becomes 10 × 1.07^5, about 14.03.
        wheat.Level.Upgrade(3);

        Assert.Equal([wheat], upgraded);
        Assert.Equal(5, wheat.MaximumLevel.Value);
        Assert.Equal(10 * Math.Pow(1.07, 5), wheat.PriceUpgrade.Value, 1e-9);
    }
}
