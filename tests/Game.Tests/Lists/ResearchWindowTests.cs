/*
 * Covers the research window from hidden row to purchased factory, along with the research level
 * panel above the same model. Tests fetch a row by factory id, complete research with the Research
 * helper, set coins and open the window, then compare labels and switches with the model. Buying
 * is done by clicking the real button, so prices, rounding and the hand-over to the built list are
 * tested together. Each test has its own stage, and one builds a second with a different research
 * target.
 */
using Game.Tests.Economy;
using Game.UI;
using MavuLibrary.UI;

namespace Game.Tests.Lists;

public sealed class ResearchWindowTests : IDisposable
{
    private readonly ListsStage _stage = new();

    /// <summary>
    /// The price is 40 * 1.07 = 42.8. The first case has 42.79 coins and cannot buy, the second has
    /// exactly the price and can.
    /// </summary>
    [Theory]
    [InlineData(-0.01, false)]
    [InlineData(0, true)]
    [InlineData(1000, true)]
    public void A_researched_factory_prices_its_first_level_at_the_upgrade_price_times_1_07_and_follows_the_coins(double aboveThePrice, bool usable)
    {
        ResearchResourceItem water = Row(TestConfigs.WaterId);
        // Starting from no coins proves that the switch is off first, so the later state must come
        // from the change in coins.
        _stage.SetCoins(0);
        Research(TestConfigs.WaterId);
        _stage.Open(_stage.Research.Window);
        Assert.False(BuySwitch(water).IsOn);

        _stage.SetCoins(40 * 1.07 + aboveThePrice);

        // The price itself keeps its fraction, 42.8, while the label shows it as 43.
        Assert.Equal(40 * 1.07, water.Price, 9);
        Assert.Equal("43", water.TmpPrice!.Text);
        Assert.Equal(_stage.Icons.Get("oil").Text, water.Icon!.Text);
        Assert.Equal(usable, BuySwitch(water).IsOn);
        Assert.Equal(usable, water.UpgradeButton!.Interactable);
    }

    [Fact]
    public void Buying_removes_the_row_and_the_factory_appears_in_the_built_list()
    {
        ResearchResourceItem water = Row(TestConfigs.WaterId);
        Research(TestConfigs.WaterId);
        _stage.SetCoins(100);
        _stage.Open(_stage.Research.Window);

        _stage.Headless.Click(water.UpgradeButton!.Node);
        // The frame after the click lets the destruction of the bought row finish before it is
        // checked.
        _stage.Frames();

        FactoryResource factory = _stage.Info.Factories.GetItem(TestConfigs.WaterId)!;
        Assert.Equal(1, factory.Level.Value);
        // The price of 42.8 is charged as its whole part, 42, although the label rounds it up to
        // 43.
        Assert.Equal(100 - 42, _stage.Coins.Value);
        Assert.True(water.Node.IsDestroyed);
        Assert.DoesNotContain(water, _stage.Research.Window.Items);
        PurchasedResourceItem built = _stage.Purchased.List.Items.Single(item => item.Factory == factory);
        Assert.True(built.Node.ActiveSelf);
    }

    [Fact]
    public void A_row_whose_recipe_needs_an_unresearched_input_stays_hidden_until_every_input_is_researched()
    {
        ResearchResourceItem bread = Row(TestConfigs.BreadId);
        Assert.False(bread.Node.ActiveSelf);

        // Bread needs both flour and water, so one finished input must leave the row hidden.
        Research(TestConfigs.FlourId);
        Assert.False(bread.Node.ActiveSelf);

        Research(TestConfigs.WaterId);
        _stage.Frames();
        Assert.True(bread.Node.ActiveSelf);
    }

    /// <summary>
    /// Needs its own stage because the target of 20000 has to be in the config before the game is
    /// built. The points are set while the window is open, so the label must follow: 1500 reads as
    /// 1.50K.
    /// </summary>
    [Fact]
    public void The_progress_reads_as_the_large_number_texts_of_current_and_target()
    {
        using ListsStage stage = new(ListsStage.WithShippedIcons(waterResearchPoints: 20000));
        ResearchResourceItem water = stage.Research.Window.Items.Single(item => item.Factory.Id == TestConfigs.WaterId);
        stage.Open(stage.Research.Window);

        stage.Info.Researches.GetItem(TestConfigs.WaterId)!.CurrentPoints = 1500;

        Assert.Equal("1.50K/20.00K", water.ProgressDisplay!.TmpProgress!.Text);
    }

    [Fact]
    public void The_active_research_moves_its_row_while_the_window_is_open()
    {
        ResearchResourceItem water = Row(TestConfigs.WaterId);
        _stage.Open(_stage.Research.Window);
        ResearchResource research = _stage.Info.Researches.GetItem(TestConfigs.WaterId)!;

        // No points are added by hand. 180 frames are three seconds of game time, which must bring
        // more than 2 points but stay below the target of 100, so the row does not yet count as
        // researched.
        _stage.Frames(180);

        Assert.True(research.CurrentPoints > 2);
        Assert.Equal(research.CurrentPoints.ToScnString() + "/100", water.ProgressDisplay!.TmpProgress!.Text);
        Assert.False(water.ProgressDisplay.ResearchedSwitcher!.IsOn);
    }

    [Theory]
    [InlineData(1, "1")]
    [InlineData(100, "138")]
    [InlineData(200, "354")]
    public void The_research_speed_shows_as_a_whole_number(int level, string speed)
    {
        _stage.Open(_stage.Research.Window);

        // The level is set with the window already open, so both labels have to follow the model.
        _stage.Info.Researches.ResearchLevel.Level.Value = level;

        Assert.Equal($"Speed: {speed} per second", ListsStage.TextOf(_stage.Research.LevelItem.Speed!));
        Assert.Equal($"Research level {level}", ListsStage.TextOf(_stage.Research.LevelItem.Level!));
    }

    [Fact]
    public void The_level_button_buys_as_many_levels_as_the_multiplier_and_coins_allow()
    {
        ResearchLevelItem level = _stage.Research.LevelItem;
        _stage.Open(_stage.Research.Window);
        // The panel starts at level 1, so the first price is 50 * 1.15 = 57.5 and the second
        // 66.125, together 123.625. With one coin more, 124.625, a third level at about 76.04 is
        // out of reach.
        double price = 50 * Math.Pow(1.15, 1);
        double twoLevels = price + price * 1.15;
        _stage.SetCoins(twoLevels + 1);
        level.Multiplier!.SetIndex(1);

        _stage.Headless.Click(level.UpgradeButton!.Button.Node);

        Assert.Equal(3, _stage.Info.Researches.ResearchLevel.Level.Value);
        // The sum is rounded down once, not per level: 123 coins are charged and 1.625 remain.
        // Rounding each price first would charge 57 + 66, which is also 123 here.
        Assert.Equal(twoLevels + 1 - Math.Floor(twoLevels), _stage.Coins.Value, 9);
    }

    [Fact]
    public void Closing_the_scene_lets_every_row_go_also_the_hidden_ones()
    {
        // Confirms that a row which was never shown is part of the test, since it has to be
        // released as well.
        Assert.False(Row(TestConfigs.BreadId).Node.ActiveSelf);

        _stage.Headless.Close();
        // These changes would have made rows appear or go in an open scene. After closing, they
        // must neither fail nor bring rows back.
        Research(TestConfigs.FlourId);
        Research(TestConfigs.WaterId);
        _stage.Info.Factories.GetItem(TestConfigs.WaterId)!.Level.Value = 1;

        Assert.Empty(_stage.Research.Window.Items);
    }

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Single throws when no row or more than one matches. A bought row leaves Items, so fetch it
    /// before the purchase.
    /// </summary>
    private ResearchResourceItem Row(int id) => _stage.Research.Window.Items.Single(item => item.Factory.Id == id);

    private void Research(int id)
    {
        // Adds exactly what is missing, which completes the research at once without running
        // frames.
        ResearchResource research = _stage.Info.Researches.GetItem(id)!;
        research.Add(research.MissingPoints);
    }

    private static Switch BuySwitch(ResearchResourceItem row) => row.OpenButtonSwitcher!;
}
