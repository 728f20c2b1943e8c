/*
 * Covers buying with gems: the coin item of the shop's gem-priced set, and the window that offers
 * a gem pack when a spend fails. SetGems brings the balance to a known value first, then
 * OpenAtCoinItem opens the shop and scrolls to the item. The expected numbers come from
 * ShopTestConfigs, where the item costs 50 gems and the packs hold 10, 40 and 100.
 */
using Engine.UI;
using Game.Data;
using Game.UI;
using MavuLibrary.LocalizationSpace;

namespace Game.Tests.ShopUi;

public sealed class GemItemTests
{
    private const string GemSet = ShopUiScene.Sets + "/OfferSet2";
    private const string NotEnoughWindow = ShopUiScene.Windows + "/NotEnoughGemsWindow";
    private const string ReceivedWindow = ShopUiScene.Windows + "/PurchasedOfferWindow";

    /// <summary>
    /// The shortfall is 50 minus the gems held: 20 leaves 30 and leads to the pack of 40, 45 leaves
    /// 5 and leads to 10, and 0 leaves 50 and leads to 100.
    /// </summary>
    [Theory]
    [InlineData(20, 40)]
    [InlineData(45, 10)]
    [InlineData(0, 100)]
    public void A_gem_item_with_too_few_gems_credits_nothing_and_offers_the_first_pack_of_set_1_that_covers_the_shortfall(int held, int pack)
    {
        using ShopUiScene game = new();
        SetGems(game, held);
        double coins = game.GameInfo.Currency.Coins.Value;
        DonateSingleOfferShopItem coinItem = OpenAtCoinItem(game);

        game.Click(coinItem.Node.Find("Buy")!.GetComponent<Button>()!);
        game.Host.RunSeconds(0.5);

        Assert.Equal(held, game.GameInfo.Currency.Gems.Value);
        Assert.Equal(coins, game.GameInfo.Currency.Coins.Value);
        Assert.False(game.IsShown(ReceivedWindow));
        Assert.True(coinItem.Node.ActiveInHierarchy);
        Assert.True(game.IsShown(NotEnoughWindow));
        Assert.Equal(pack, game.Screens.CoinChest.NotEnoughWindow.Offer!.Count);
        Assert.Equal($"{pack} gems", game.Host.Get(NotEnoughWindow + "/Panel/Content/Description").GetComponent<Label>()!.Text);

        game.Click(NotEnoughWindow + "/Panel/Content/Take");
        // The pack is credited on the press itself. The window is still visible here because no
        // time has run since.
        Assert.Equal(held + pack, game.GameInfo.Currency.Gems.Value);
        Assert.True(game.IsShown(NotEnoughWindow));
    }

    /// <summary>
    /// The shop stays closed in this test: the failed TrySpend on the currency is what brings up
    /// the window. With no gems held, 101 exceeds the largest pack, while 100 is matched exactly by
    /// it.
    /// </summary>
    [Fact]
    public void A_shortfall_larger_than_every_pack_opens_nothing_whatever_the_gems_were_for()
    {
        using ShopUiScene game = new();
        SetGems(game, 0);

        Assert.False(game.GameInfo.Currency.Gems.TrySpend(101));
        game.Host.RunSeconds(0.5);
        Assert.False(game.IsShown(NotEnoughWindow));

        Assert.False(game.GameInfo.Currency.Gems.TrySpend(100));
        game.Host.RunSeconds(0.5);
        Assert.True(game.IsShown(NotEnoughWindow));
    }

    [Fact]
    public void A_paid_coins_item_credits_the_amount_worked_out_when_the_shop_was_shown_and_confirms_it()
    {
        using ShopUiScene game = new();
        // Three gems above the price, so the remainder proves that exactly 50 were taken.
        SetGems(game, ShopTestConfigs.PackPrice + 3);
        game.GameInfo.Factories.GetItem(Economy.TestConfigs.WheatId)!.Level.Upgrade(4);
        double worth = new RewardCalculator(game.GameInfo).GetReward(RewardType.Coins, ShopTestConfigs.CoinMinutes);
        DonateSingleOfferShopItem coinItem = OpenAtCoinItem(game);
        Assert.Equal(worth.ToScnString() + " coins", coinItem.Node.Find("Reward")!.GetComponent<Label>()!.Text);
        Assert.Equal("50", coinItem.Node.Find("Buy/Caption")!.GetComponent<Label>()!.Text);
        double coins = game.GameInfo.Currency.Coins.Value;
        // Raises production after the shop has shown its amount. The credit must still equal the
        // worth computed before opening.
        game.GameInfo.Factories.GetItem(Economy.TestConfigs.WaterId)!.Level.Upgrade(9);

        game.Click(coinItem.Node.Find("Buy")!.GetComponent<Button>()!);

        Assert.Equal(3, game.GameInfo.Currency.Gems.Value);
        Assert.Equal(coins + worth, game.GameInfo.Currency.Coins.Value);
        Assert.True(game.IsShown(ReceivedWindow));
        // The confirmation's title is the name of the bought entry, as set in ShopTestConfigs.
        Assert.Equal("reward.coins", game.Host.Get(ReceivedWindow + "/Panel/Header/Title").GetComponent<LocalizationTmp>()!.Key);
        Assert.False(game.IsShown(NotEnoughWindow));
        Assert.True(coinItem.Node.ActiveInHierarchy);
    }

    private static DonateSingleOfferShopItem OpenAtCoinItem(ShopUiScene game)
    {
        game.OpenShop();
        // Index 0 is the coins entry because it comes first in the content of set 2.
        DonateSingleOfferShopItem coinItem = ShopWindowTests.Items<DonateSingleOfferShopItem>(game, GemSet)[0];
        ShopWindowTests.ScrollToTop(game, coinItem.Node);
        return coinItem;
    }

    private static void SetGems(ShopUiScene game, int held)
    {
        ICurrency<int> gems = game.GameInfo.Currency.Gems;
        // Spends only what is held, so this set-up step cannot fail for lack of gems and bring up
        // the window under test.
        if (gems.Value > held) Assert.True(gems.TrySpend(gems.Value - held));
        else gems.Add(held - gems.Value);
    }
}
