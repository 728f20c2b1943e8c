/*
 * Checks when the coin chest button appears and what its window pays, in a headless shop scene
 * whose fake clock moves with RunSeconds. One test follows the waiting times, the other the
 * amount. Both press the chest button to open the window and give it half a second to open or
 * close before they look at it.
 */
using Engine.UI;

namespace Game.Tests.ShopUi;

public sealed class CoinChestTests
{
    private const string ChestWindow = ShopUiScene.Windows + "/CoinChestWindow";

    [Fact]
    public void The_first_chest_comes_180_seconds_after_the_start_and_the_next_240_seconds_after_its_window_closed()
    {
        using ShopUiScene game = new();
        Button chest = game.Screens.CoinChest.ChestButton;

        // The two checks at 179 and 180.5 seconds bracket the 180-second mark.
        game.Host.RunSeconds(179);
        Assert.False(chest.Node.ActiveSelf);
        game.Host.RunSeconds(1.5);
        Assert.True(chest.Node.ActiveSelf);

        // The chest is still there to press ten minutes later, so the next wait has to count from
        // the closing of the window.
        game.Host.RunSeconds(600);
        game.Host.Click(chest.Node);
        game.Host.RunSeconds(0.5);
        game.Click(ChestWindow + "/Panel/Close");
        game.Host.RunSeconds(0.5);
        Assert.False(chest.Node.ActiveSelf);

        // Counted from the press on Close, the chest is still hidden at 238.5 seconds and back at
        // 240.5.
        game.Host.RunSeconds(238);
        Assert.False(chest.Node.ActiveSelf);
        game.Host.RunSeconds(2);
        Assert.True(chest.Node.ActiveSelf);
    }

    [Fact]
    public void The_amount_is_fixed_when_the_window_opens_and_a_free_press_after_no_ads_pays_it_and_closes_the_window()
    {
        using ShopUiScene game = new();
        game.GameInfo.PromoOffers.DisabledAds.OnPurchase();
        game.Host.RunSeconds(181);
        double offered = new RewardCalculator(game.GameInfo).CoinProfitCalculator.Calculate(20);

        game.Host.Click(game.Screens.CoinChest.ChestButton.Node);
        game.Host.RunSeconds(0.5);
        Assert.Equal(offered.ToScnString() + " coins for a video", game.Host.Get(ChestWindow + "/Panel/Content/Reward").GetComponent<Label>()!.Text);
        Assert.False(game.IsShown(ChestWindow + "/Panel/Content/Payment/Ad"));
        // An amount worked out again on the press would now include this upgrade. The balance is
        // read after it, so the final difference is the payout alone.
        game.GameInfo.Factories.GetItem(Economy.TestConfigs.FlourId)!.Level.Upgrade(20);
        double coins = game.GameInfo.Currency.Coins.Value;

        game.Click(ChestWindow + "/Panel/Content/Payment/Free");
        game.Host.RunSeconds(0.5);

        Assert.Equal(coins + offered, game.GameInfo.Currency.Coins.Value);
        Assert.False(game.IsShown(ChestWindow));
        Assert.False(game.Screens.CoinChest.ChestButton.Node.ActiveSelf);
    }
}
