/*
 * Checks ConsumptionResource, which works out how much of a resource the factories use per cycle
 * and sells what is left through merchants or by hand. Consumption follows the levels of factories
 * whose recipes contain the resource, and merchant sales happen when the resource's own factory
 * completes a cycle. The tests use a WarehouseFixture, which adds coins, boosters and consumptions
 * to a production game, and compare stock and coins after time has advanced.
 */
using Game.Data;

namespace Game.Tests.Economy.Warehouse;

public class ConsumptionResourceTests
{
    private const int Wheat = TestConfigs.WheatId;
    private const int Water = TestConfigs.WaterId;
    private const int Flour = TestConfigs.FlourId;
    private const int Bread = TestConfigs.BreadId;

    /// <summary>
    /// At flour level 4, wheat makes 10 and flour needs 8, so five merchants sell only 2. At level
    /// 6 the need of 12 exceeds production, and sales stop at 0 instead of drawing on the large
    /// stock.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 3)]
    [InlineData(4, 5, 2)]
    [InlineData(5, 5, 0)]
    [InlineData(6, 5, 0)]
    [InlineData(2, 0, 0)]
    public void Merchants_sell_only_a_cycles_surplus(int flourLevel, int merchants, int sold)
    {
        // Wheat at level 5 makes 10 per cycle; each flour level takes 2 wheat per cycle.
        var game = new WarehouseFixture([(Wheat, 1000)], [(Wheat, 5), (Flour, flourLevel)], (Wheat, merchants));
        // Read after construction, so flour's first inputs are already gone. The "taken" amount
        // below is what flour takes for its second cycle, when both factories finish together.
        int before = game.Production.Stock(Wheat);
        int taken = 2 * flourLevel;

        game.Production.Tick.Advance(4.9);
        game.Production.Tick.Advance(0.1);

        Assert.Equal(before + 10 - sold - taken, game.Production.Stock(Wheat));
        Assert.Equal(sold * 1.0, game.Coins.Value);
    }

    [Fact]
    public void Upgrading_a_consumer_raises_consumption_at_once()
    {
        var game = new WarehouseFixture([], [(Flour, 1)]);
        ConsumptionResource wheat = game.Consumption(Wheat);
        var heard = new List<int>();
        wheat.OnChangeConsumption += heard.Add;

        // Flour goes from level 1 to 3, so wheat use becomes 3 × 2 = 6, announced once for the
        // whole call.
        game.Production.Factory(Flour).Level.Upgrade(2);

        Assert.Equal([6], heard);
        Assert.Equal(6, wheat.Consumption);
    }

    [Fact]
    public void A_recipe_listing_an_input_twice_counts_it_twice()
    {
        CraftResourceConfigData flourData = TestConfigs.FlourData();
        flourData.Recipe.Add(new RecipeConfigData { Id = Wheat, Count = 3 });
        List<CraftResourceConfig> configs = TestConfigs.All();
        // Indexing by id works because All returns the configurations in id order with ids
        // counting from 0.
        configs[Flour] = new CraftResourceConfig(flourData);
        var resources = new CraftResourceCollection(new CraftResourceCollectionSavedData(), configs);
        var factories = new FactoryResourceCollection(
            new FactoryResourceCollectionSavedData { FactoryCollection = [new FactoryResourceSavedData { Id = Flour, Level = 2 }] },
            resources, new FixedRandom());
        var autoTrade = new AutoTradeCollection(new AutoTradeCollectionSavedData(), resources);

        var wheat = new ConsumptionResource(
            factories.GetItem(Wheat)!, factories, autoTrade.GetItem(Wheat)!, new DoubleCurrency(0),
            new BoosterCollection(new BoosterCollectionSavedData(), TimeProvider.System).GetItem(BoosterType.AutoTrade));

        // Each flour level uses 2 + 3 = 5 wheat, so level 2 uses 10. Wheat stock is empty here, so
        // consumption is counted from levels, whether or not the factory is running.
        Assert.Equal(10, wheat.Consumption);
    }

    [Theory]
    [InlineData(false, 10.0)]
    [InlineData(true, 20.0)]
    public void The_auto_trade_booster_doubles_merchant_sales(bool boosted, double coins)
    {
        // Bread sells for 20 before boosters; at a sale price of 2.5 four units bring 10 coins.
        var game = new WarehouseFixture([(Flour, 100), (Water, 100)], [(Bread, 4)], (Bread, 4));
        // The factor 0.125 turns the price of 20 into 2.5.
        game.Production.Resources.GetItem(Bread)!.Price.BoosterGroup.Add(new Booster(0.125, true));
        if (boosted)
            game.Boosters.GetItem(BoosterType.AutoTrade).Add(TimeSpan.FromMinutes(5));

        game.Production.Tick.Advance(5);

        // The booster doubles the coins and not the units sold: four loaves are made and four sold
        // in both cases, leaving no stock.
        Assert.Equal(coins, game.Coins.Value, 1e-9);
        Assert.Equal(0, game.Production.Stock(Bread));
    }

    [Theory]
    [InlineData(0, 0.0)]
    [InlineData(7, 28.0)]
    public void Selling_by_hand_sells_the_whole_stock_without_auto_trade_doubling(int stock, double coins)
    {
        var game = new WarehouseFixture([(Flour, stock)], []);
        // The booster is active on purpose: seven flour at 4 each must bring 28 and not 56.
        game.Boosters.GetItem(BoosterType.AutoTrade).Add(TimeSpan.FromMinutes(5));

        game.Consumption(Flour).SellStock();

        Assert.Equal(coins, game.Coins.Value);
        Assert.Equal(0, game.Production.Stock(Flour));
    }

    [Fact]
    public void The_surplus_subtracts_consumption_and_active_merchants()
    {
        var game = new WarehouseFixture([], [(Wheat, 3), (Flour, 2)], (Wheat, 4));

        // Production is 6, flour uses 2 × 2 = 4 and the merchants account for another 4, giving
        // -2. Surplus may therefore be negative, unlike the amount sold.
        Assert.Equal(3 * 2 - 4 - 4, game.Consumption(Wheat).Surplus);
    }

    [Fact]
    public void A_disposed_consumption_no_longer_sells_or_follows_levels()
    {
        var game = new WarehouseFixture([], [(Wheat, 1), (Flour, 0)], (Wheat, 2));
        ConsumptionResource wheat = game.Consumption(Wheat);
        // The wheat object is fetched before disposal and read again afterwards. Its consumption
        // must stay 0, although flour at level 1 would use 2 wheat per cycle.
        game.Consumptions.Dispose();

        game.Production.Factory(Flour).Level.Upgrade(1);
        game.Production.Tick.Advance(5);

        Assert.Equal(0, wheat.Consumption);
        Assert.Equal(0, game.Coins.Value);
    }
}
