/*
 * Exercises the automation page's merchant and automatic-building panels for water. Tests set the
 * model directly, click a panel's button and compare both the model and the panel's texts. The
 * constructor brings the page out first, because the clicks need it on screen.
 */
using Game.Tests.Economy;
using Game.UI;

namespace Game.Tests.Lists;

[Collection(Gallery.ProcessServicesCollection.Name)]
public sealed class AutomationPageTests : IDisposable
{
    private readonly ListsStage _stage = new();

    public AutomationPageTests() => _stage.ShowPage(_stage.Automation);

    [Theory]
    [InlineData(3, false, "2/7")]
    [InlineData(3, true, "4/7")]
    [InlineData(7, true, "7/7")]
    [InlineData(0, false, "0/7")]
    public void The_merchant_buttons_move_the_active_merchants_between_0_and_the_merchants_bought(int active, bool plus, string shown)
    {
        AutoTradeDisplay panel = _stage.Automation.AutoTradeDisplay!;
        AutoTradeResource trade = _stage.Info.AutoTrade.GetItem(TestConfigs.WaterId)!;
        // Raising the level to 7 also puts the new merchants to work, so the loop below only has
        // to take them off until the wanted number is left.
        trade.Level.Value = 7;
        while (trade.ActiveMerchants > active) trade.SubActiveMerchants();
        Assert.Equal($"{active}/7", panel.ScaleActiveMerchants!.Text);

        _stage.Headless.Click((plus ? panel.AddActiveMerchantsButton : panel.SubActiveMerchantsButton)!.Node);

        Assert.Equal(shown, panel.ScaleActiveMerchants.Text);
        // The number before the slash is the active count, so "2/7" must also read "Working: 2".
        Assert.Equal($"Working: {shown.Split('/')[0]}", ListsStage.TextOf(panel.ActiveMerchants!));
    }

    [Theory]
    [InlineData(4, 4, 14)]
    [InlineData(4, 2, 2)]
    public void Buying_ten_automatic_building_levels_charges_the_next_ten_prices_and_a_target_at_the_maximum_follows(
        int maximum, int target, int targetAfter)
    {
        AutoBuildingDisplay panel = _stage.Automation.AutoBuildingDisplay!;
        AutoBuilding building = _stage.Info.AutoBuilding.GetItem(TestConfigs.WaterId)!;
        // The target follows the level up to the maximum, and the loop below lowers it for the
        // case where it starts under the maximum. From 4/4 the purchase leads to 14/14, from 2/4
        // to 2/14.
        building.Level.Value = maximum;
        while (building.TargetLevel > target) building.SubTargetLevel();
        _stage.Automation.Multiplier!.SetIndex(2);
        double tenPrices = 0;
        // Sums the prices of levels maximum to maximum + 9, each 1200 times 1.2 to the power of
        // the level. The factor is cast from float so that it carries the same rounding as a float
        // factor; from level 4 the sum is about 64,593.5.
        for (int level = maximum; level < maximum + 10; level++) tenPrices += 40 * 30 * Math.Pow((double)1.2f, level);
        // Three times the sum leaves money for more than ten levels, so the result shows that the
        // button stops at the chosen step.
        _stage.SetCoins(tenPrices * 3);
        Assert.Equal("+10", ListsStage.CountOf(panel));

        _stage.Headless.Click(panel.UpgradeButton!.Node);

        Assert.Equal(maximum + 10, building.Level.Value);
        Assert.Equal(targetAfter, building.TargetLevel);
        // The charge is the whole sum rounded down once, 64,593 in the example, and not each price
        // rounded by itself.
        Assert.Equal(tenPrices * 3 - Math.Floor(tenPrices), _stage.Coins.Value, 3);
        Assert.Equal($"{targetAfter}/{maximum + 10}", panel.ScaleTargetLevel!.Text);
        Assert.Equal($"Builder level {maximum + 10}", ListsStage.TextOf(panel.MaxLevel!));
    }

    [Fact]
    public void The_target_buttons_stop_at_the_maximum_and_at_0()
    {
        AutoBuildingDisplay panel = _stage.Automation.AutoBuildingDisplay!;
        AutoBuilding building = _stage.Info.AutoBuilding.GetItem(TestConfigs.WaterId)!;
        // The target is now 1 of 1, so the plus click must change nothing; of the two minus clicks
        // the first reaches 0 and the second must stay there.
        building.Level.Value = 1;

        _stage.Headless.Click(panel.AddTargetLevelButton!.Node);
        Assert.Equal("1/1", panel.ScaleTargetLevel!.Text);
        _stage.Headless.Click(panel.SubTargetLevelButton!.Node);
        _stage.Headless.Click(panel.SubTargetLevelButton.Node);
        Assert.Equal("0/1", panel.ScaleTargetLevel.Text);
        Assert.Equal("Target level 0", ListsStage.TextOf(panel.TargetLevel!));
    }

    public void Dispose() => _stage.Dispose();
}
