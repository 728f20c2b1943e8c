/*
 * Plays the first factory, the coal mine with id 1, through its window: it clicks scene nodes,
 * then compares the model in GameInfo with the labels and pictures on screen. Each test starts a
 * SceneGame of its own, so levels and coins do not carry over. Two helpers read the recipes to
 * find a factory that consumes a given resource and how many units of it the recipe takes.
 */
using Engine.UI;
using Game.UI;

namespace Game.Tests.Scenes;

public sealed class FactoryWindowTests
{
    [Fact]
    public void A_new_player_opens_the_coal_mine_buys_its_first_level_produces_and_sells()
    {
        using SceneGame game = new();
        game.StartToGameScene();
        FactoryResource coal = game.GameInfo.Factories.GetItem(1)!;

        game.OpenFactory(1);
        Assert.True(game.Window.IsOpen);
        Assert.Same(coal, game.Window.Factory);

        game.Host.Click(game.Host.Get(ScenePaths.Upgrade));
        Assert.Equal(1, coal.Level.Value);
        Assert.Equal("5", game.LabelText(ScenePaths.Coins));
        Assert.True(game.Host.Get(ScenePaths.Factory(1) + "/Picture").ActiveSelf);
        Assert.False(game.Host.Get(ScenePaths.Factory(1) + "/Lock").ActiveSelf);

        // Stops at the first frame with stock, so just one cycle has been added and the stock must
        // equal CountProduction.
        game.Host.RunUntil(() => coal.Resource.Value > 0, maxFrames: 400, "the first cycle of coal");
        int stock = coal.Resource.Value;
        Assert.Equal(coal.CountProduction, stock);

        game.Host.Click(game.Host.Get(ScenePaths.Tabs + "/Warehouse"));
        Assert.Equal(stock.ToString(System.Globalization.CultureInfo.InvariantCulture), game.LabelText(ScenePaths.InStock));
        double coinsBefore = game.GameInfo.Currency.Coins.Value;
        game.Host.Click(game.Host.Get(ScenePaths.Sell));
        Assert.Equal(0, coal.Resource.Value);
        Assert.Equal(coinsBefore + stock * coal.Resource.Price.Value, game.GameInfo.Currency.Coins.Value, 9);
    }

    [Fact]
    public void Each_tap_on_the_progress_button_brings_the_cycle_half_a_second_closer()
    {
        using SceneGame game = new();
        game.StartToGameScene();
        FactoryResource coal = game.GameInfo.Factories.GetItem(1)!;
        game.OpenFactory(1);
        game.Host.Click(game.Host.Get(ScenePaths.Upgrade));
        float before = coal.ProductionProgress.CurrentTimeProduction;

        game.Host.Click(game.Host.Get(ScenePaths.AddProgress));

        float frame = (float)game.Host.FrameStep.TotalSeconds;
        // Production goes on while the click is played, so the upper bound leaves two frames of
        // ordinary progress on top of the half second.
        Assert.InRange(coal.ProductionProgress.CurrentTimeProduction - before, 0.5f, 0.5f + 2 * frame);
    }

    [Fact]
    public void A_negative_surplus_shows_in_red_and_the_map_tints_the_factory_red()
    {
        using SceneGame game = new();
        game.StartToGameScene();
        GameInfo info = game.GameInfo;
        FactoryResource coal = info.Factories.GetItem(1)!;
        FactoryResource consumer = FirstConsumerOf(info, 1);
        info.Researches.GetItem(consumer.Id)!.Add(1e9);
        // Coal at level 1 against a consumer at level 50 makes the demand larger than the output,
        // which is the negative surplus under test.
        coal.Level.Upgrade(1);
        consumer.Level.Upgrade(50);
        game.Host.RunFrame();

        Assert.False(game.Host.Get(ScenePaths.Factory(1)).GetComponent<ResourceFactoryRenderer>()!.ColorSwitch.IsOn);
        game.OpenFactory(1);
        game.Host.Click(game.Host.Get(ScenePaths.Tabs + "/Warehouse"));
        Label surplus = game.Host.Get(ScenePaths.Surplus).GetComponent<Label>()!;
        // Output less active merchants less the recipe's need times the consumer's 50 levels. With
        // an output of 5, no merchants and 2 units in the recipe it would be 5 - 0 - 100 = -95.
        int expected = coal.CountProduction - info.AutoTrade.GetItem(1)!.ActiveMerchants - Consumption(consumer, 1) * 50;
        Assert.Equal($"<color=#D2050B>{expected}</color>", surplus.Text);
    }

    [Fact]
    public void Ten_levels_bought_at_x10_with_coins_for_exactly_ten_raise_the_level_by_ten()
    {
        using SceneGame game = new();
        game.StartToGameScene();
        FactoryResource coal = game.GameInfo.Factories.GetItem(1)!;
        ICurrency<double> coins = game.GameInfo.Currency.Coins;
        // The balance is emptied first so that the price of ten levels is all there is; coins left
        // from the start would spoil the zero checked at the end.
        coins.TrySpend(coins.Value);
        coins.Add(coal.PriceUpgrade.GetSumValueForNextCount(10));
        game.OpenFactory(1);

        game.Host.Click(game.Host.Get(ScenePaths.Multiplier));
        game.Host.Click(game.Host.Get(ScenePaths.Multiplier));
        Assert.Equal("x10", game.LabelText(ScenePaths.Multiplier + "/Value"));
        Assert.Equal("+10", game.LabelText(ScenePaths.Upgrade + "/Count"));
        game.Host.Click(game.Host.Get(ScenePaths.Upgrade));

        Assert.Equal(10, coal.Level.Value);
        // Floor drops a fraction of a coin left by adding prices as doubles; a balance even
        // slightly below zero would give -1 and fail.
        Assert.Equal(0, Math.Floor(coins.Value));
    }

    private static FactoryResource FirstConsumerOf(GameInfo info, int resourceId)
    {
        foreach (FactoryResource factory in info.Factories)
        {
            if (Consumption(factory, resourceId) > 0) return factory;
        }
        throw new InvalidOperationException($"No recipe takes resource {resourceId}");
    }

    /// <summary>
    /// Adds up the whole recipe, so a resource listed twice counts with both amounts. Zero means
    /// the recipe does not use it, which FirstConsumerOf relies on.
    /// </summary>
    private static int Consumption(FactoryResource factory, int resourceId)
    {
        int count = 0;
        foreach (RecipeComponentData component in factory.Recipe)
        {
            if (component.Resource.Id == resourceId) count += component.Count;
        }
        return count;
    }
}
