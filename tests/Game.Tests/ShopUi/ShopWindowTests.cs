/*
 * Checks the shop window's list: which sets it holds and in what order, how items leave it, and
 * how the tabs and the full offer window work with it. Most tests open the shop, note the position
 * of a set with Top, act, and compare positions after a short run to see the list close up. Items,
 * Top and ScrollToTop find and reach the list's nodes; Items and ScrollToTop also serve
 * GemItemTests. Positions grow downwards, so a smaller value means higher in the list.
 */
using Engine;
using Engine.UI;
using Game.Data;
using Game.UI;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.Tests.ShopUi;

public sealed class ShopWindowTests
{
    private const string Daily = ShopUiScene.Sets + "/daily.offers";
    private const string Weekly = ShopUiScene.Sets + "/weekly.offers";
    private const string Special = ShopUiScene.Sets + "/SpecialOffers";

    [Fact]
    public void The_list_holds_the_special_set_the_untaken_timed_offers_and_the_configured_sets_by_id()
    {
        using ShopUiScene game = new();
        game.OpenShop();

        Node sets = game.Host.Get(ShopUiScene.Sets);
        Assert.Equal(["SpecialOffers", "daily.offers", "weekly.offers", "monthly.offers", "OfferSet1", "OfferSet2"], Names(sets));
        Assert.Equal("Special offers", HeadingOf(Special));
        Assert.Equal("Gems", HeadingOf(ShopUiScene.Sets + "/OfferSet1"));
        float[] tops = [.. sets.Children.Select(set => set.RectTransform.AnchoredPosition.Y)];
        // Sorting must change nothing: the sets lie from top to bottom in the same order as the
        // child nodes.
        Assert.Equal(tops.Order(), tops);

        string HeadingOf(string path) => game.Host.Get(path + "/Heading").GetComponent<Label>()!.Text;
    }

    /// <summary>
    /// Offer 1 has two entries and shows both. Offer 2 has four, so it shows three lines and the
    /// button that leads to the rest.
    /// </summary>
    [Fact]
    public void A_timed_offer_with_two_entries_shows_two_lines_and_one_with_more_shows_three_and_the_details_button()
    {
        using ShopUiScene game = new();
        game.OpenShop();

        PromoOfferShopItem[] offers = Items<PromoOfferShopItem>(game, Daily);
        Assert.Equal([1, 2], offers.Select(item => item.Offer!.Config.Id));
        Assert.Equal(2, Lines(offers[0]));
        Assert.False(offers[0].Node.Find("Rewards/Details")!.ActiveSelf);
        Assert.Equal(3, Lines(offers[1]));
        Node details = offers[1].Node.Find("Rewards/Details")!;
        Assert.True(details.ActiveSelf);
        // The details button must remain the last child, after the reward lines.
        Assert.Equal(details.Parent!.Children.Count - 1, details.GetSiblingIndex());

        // Counts just the children that are reward lines, which leaves out the details button
        // beside them.
        static int Lines(PromoOfferShopItem item) => item.Node.Find("Rewards")!.Children.Count(child => child.GetComponent<RewardOfferItem>() is not null);
    }

    [Fact]
    public void Taking_the_timed_offers_credits_every_entry_confirms_it_and_the_set_leaves_the_list_which_closes_up()
    {
        using ShopUiScene game = new();
        game.OpenShop();
        PromoOfferShopItem[] offers = Items<PromoOfferShopItem>(game, Daily);
        // Positions, worth and balances are read before the purchase, since it changes them.
        float dailyTop = Top(game, Daily);
        float weeklyTop = Top(game, Weekly);
        double coinsWorth = new RewardCalculator(game.GameInfo).GetReward(RewardType.Coins, 30);
        double coinsBefore = game.GameInfo.Currency.Coins.Value;
        int gemsBefore = game.GameInfo.Currency.Gems.Value;

        game.Click(offers[0].Node.Find("Take")!.GetComponent<Button>()!);

        Assert.True(game.GameInfo.PromoOffers.DailyOffers[0].IsPurchased);
        Assert.Equal(coinsBefore + coinsWorth, game.GameInfo.Currency.Coins.Value);
        Assert.Equal(gemsBefore + 5, game.GameInfo.Currency.Gems.Value);
        Assert.True(game.IsShown(ShopUiScene.Windows + "/PurchasedOfferWindow"));
        Assert.Equal("offer.1", game.Host.Get(ShopUiScene.Windows + "/PurchasedOfferWindow/Panel/Header/Title").GetComponent<LocalizationTmp>()!.Key);
        // The reward and the confirmation come on the press, but the item leaves the list a moment
        // later.
        Assert.True(offers[0].Node.ActiveSelf);

        game.Host.RunSeconds(0.1);
        Assert.False(offers[0].Node.ActiveSelf);
        game.Host.RunSeconds(0.15);
        // Weekly has moved up by the height of the first item, while the daily set stays because
        // its second offer is untaken.
        Assert.True(Top(game, Weekly) < weeklyTop);
        Assert.True(game.Host.Get(Daily).ActiveSelf);

        game.Host.RunSeconds(0.1);
        game.Click(ShopUiScene.Windows + "/PurchasedOfferWindow/Panel/Content/Ok");
        game.Host.RunSeconds(0.5);
        // The confirmation must be closed and the second offer scrolled into view before its
        // button can be pressed.
        ScrollToTop(game, offers[1].Node);
        game.Click(offers[1].Node.Find("Take")!.GetComponent<Button>()!);
        game.Host.RunSeconds(0.3);

        Assert.False(game.Host.Get(Daily).ActiveSelf);
        // With both offers gone the weekly set takes the exact place of the daily one, leaving no
        // gap.
        Assert.Equal(dailyTop, Top(game, Weekly));
        // 5 gems come from the first offer, 7 and 1 from the second.
        Assert.Equal(gemsBefore + 5 + 7 + 1, game.GameInfo.Currency.Gems.Value);
        Assert.True(game.GameInfo.Boosters.GetItem(BoosterType.Research).IsActive);
    }

    [Fact]
    public void A_timed_offer_leaves_the_shop_when_its_countdown_runs_out_at_midnight()
    {
        using ShopUiScene game = new();
        game.OpenShop();
        float weeklyTop = Top(game, Weekly);

        // One second into the next day, when the daily offers have run out.
        game.Clock.SetUtcNow(game.Clock.GetUtcNow().Date.AddDays(1).AddSeconds(1));
        game.Host.RunSeconds(0.5);

        Assert.False(game.Host.Get(Daily).ActiveSelf);
        Assert.True(Top(game, Weekly) < weeklyTop);
        // The offer left by expiring, not by being bought.
        Assert.False(game.GameInfo.PromoOffers.DailyOffers[0].IsPurchased);
    }

    /// <summary>
    /// Both rows end in the same state. In one the state is on before the shop opens, in the other
    /// it is switched on by the item.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_no_ads_item_or_a_no_ads_state_already_on_removes_the_special_set_a_moment_later(bool takenBefore)
    {
        using ShopUiScene game = new();
        if (takenBefore) game.GameInfo.PromoOffers.DisabledAds.OnPurchase();
        game.OpenShop();
        float specialTop = Top(game, Special);
        if (!takenBefore)
        {
            game.Click(Special + "/Items/NoAds/Take");
            // The press does not grant the state at once; it is on after the 0.15 seconds below.
            Assert.False(game.GameInfo.PromoOffers.DisabledAds.IsPurchased);
        }

        game.Host.RunSeconds(0.15);

        Assert.True(game.GameInfo.PromoOffers.DisabledAds.IsPurchased);
        Assert.False(game.Host.Get(Special).ActiveSelf);
        Assert.Equal(specialTop, Top(game, Daily));
    }

    [Fact]
    public void With_both_daily_offers_taken_the_second_tab_points_at_the_window_and_the_third_at_the_first_offer_set()
    {
        using ShopUiScene game = new(TakenDailyOffers());
        game.OpenShop();

        // No node is made for a set whose offers were taken before the shop was built. A set
        // emptied while the shop exists is only hidden.
        Assert.Null(game.Host.Find(Daily));
        ScrollTabItem[] tabs = [.. game.Screens.Shop.Tabs.Select(tab => tab.GetComponent<ScrollTabItem>()!)];
        // Without a daily set the second tab has no set to scroll to, so it points at the window's
        // root instead.
        Assert.Same(game.Screens.Shop.Window.Root.RectTransform, tabs[1].Item);
        Assert.Same(game.Host.Get(ShopUiScene.Sets + "/OfferSet1").RectTransform, tabs[2].Item);
        // Weekly follows the special set at one medium spacing, so the missing daily set leaves no
        // double gap.
        Assert.Equal(Top(game, Special) + game.Host.Get(Special).RectTransform.Height + ThemeSpacing.Medium, Top(game, Weekly));

        game.Host.Click(game.Screens.Shop.Tabs[3].Node);
        game.Host.RunSeconds(0.5);
        ScrollView view = game.Host.Get(ShopUiScene.ShopWindow + "/Panel/Content/List").GetComponent<ScrollView>()!;
        // The tab scrolls to just above the set, but no further than the list's end, hence the
        // smaller of the two values. They are compared to one decimal place.
        Assert.Equal(Math.Min(Top(game, ShopUiScene.Sets + "/OfferSet2") - ThemeSpacing.Small, view.MaxOffset), view.Offset, 1);
    }

    [Fact]
    public void Opening_a_timed_offer_in_full_hides_the_shop_until_that_window_starts_to_close()
    {
        using ShopUiScene game = new();
        game.OpenShop();
        PromoOfferShopItem offer = Items<PromoOfferShopItem>(game, Daily)[1];
        ScrollToTop(game, offer.Node);

        game.Click(offer.Node.Find("Rewards/Details")!.GetComponent<Button>()!);
        // The shop is hidden only after the offer window has had time to open, so it is still
        // visible right after the press.
        Assert.True(game.IsShown(ShopUiScene.ShopWindow));
        game.Host.RunSeconds(0.5);
        Assert.True(game.IsShown(ShopUiScene.Windows + "/OfferWindow"));
        Assert.False(game.IsShown(ShopUiScene.ShopWindow));
        Assert.Equal(4, game.Host.Get(ShopUiScene.Windows + "/OfferWindow/Panel/Content/Items").Children.Count);

        int gemsBefore = game.GameInfo.Currency.Gems.Value;
        game.Click(ShopUiScene.Windows + "/OfferWindow/Panel/Content/Take");
        // The shop is back on the press itself, before the offer window has finished closing.
        Assert.True(game.IsShown(ShopUiScene.ShopWindow));
        // Offer 2 holds two gem entries, 7 and 1.
        Assert.Equal(gemsBefore + 8, game.GameInfo.Currency.Gems.Value);
        game.Host.RunSeconds(0.5);
        Assert.False(offer.Node.ActiveSelf);
    }

    /// <summary>
    /// After the scene is closed, the events below would reach any handler still attached, and an
    /// exception from one would fail the test. Both a shop that was opened and one that was not are
    /// covered.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shop_whose_scene_is_gone_no_longer_hears_the_offers_or_the_no_ads_state(bool wasOpened)
    {
        using ShopUiScene game = new();
        if (wasOpened) game.OpenShop();
        game.Host.Close();

        game.GameInfo.PromoOffers.DailyOffers[0].OnBuy();
        game.GameInfo.PromoOffers.DisabledAds.OnPurchase();
        // Five more gems than are held, the kind of failed spend that brings up the gem window
        // while a scene is alive.
        game.GameInfo.Currency.Gems.TrySpend(game.GameInfo.Currency.Gems.Value + 5);

        Assert.True(game.GameInfo.PromoOffers.DailyOffers[0].IsPurchased);
    }

    /// <summary>
    /// Inactive items are included, and the array is a snapshot, so a test can go on checking an
    /// item after the shop has hidden it.
    /// </summary>
    internal static T[] Items<T>(ShopUiScene game, string set) where T : class
    {
        List<T> items = [];
        game.Host.Get(set).GetComponentsInChildren(items, includeInactive: true);
        return [.. items];
    }

    /// <summary>
    /// The position is relative to the parent, so compare only sets of the same list.
    /// </summary>
    internal static float Top(ShopUiScene game, string path) => game.Host.Get(path).RectTransform.AnchoredPosition.Y;

    /// <summary>Scrolls the shop's list so that <paramref name="node"/> (a set's item) comes to the top of the view.</summary>
    internal static void ScrollToTop(ShopUiScene game, Node node)
    {
        ScrollView view = game.Host.Get(ShopUiScene.ShopWindow + "/Panel/Content/List").GetComponent<ScrollView>()!;
        Node set = node.Parent!.Parent!;
        // Adds up the offsets of the set, its item container and the item, because each is
        // relative to its parent. Near the end of the list MaxOffset wins, and the item then stays
        // below the top.
        view.Offset = Math.Min(view.MaxOffset, set.RectTransform.AnchoredPosition.Y + node.Parent.RectTransform.AnchoredPosition.Y + node.RectTransform.AnchoredPosition.Y);
        // One frame lets the new offset take effect before the test presses anything.
        game.Host.RunFrame();
    }

    private static string[] Names(Node parent) => [.. parent.Children.Select(child => child.Name)];

    /// <summary>
    /// Makes a save in which both daily offers, ids 1 and 2 of ShopTestConfigs, are already bought.
    /// They carry the date of the scene's start day, so that they count as today's offers when the
    /// game loads.
    /// </summary>
    private static SavedData TakenDailyOffers()
    {
        SavedData data = new StartingSavedData(new Microsoft.Extensions.Time.Testing.FakeTimeProvider(Harness.GameHarness.DefaultStart)).GetData();
        long today = FileTime.FromLocal(Harness.GameHarness.DefaultStart.UtcDateTime.Date, TimeZoneInfo.Utc);
        data.PromoOffers.DailyOffers = new DailyOfferSavedData
        {
            DateCreated = today,
            Offers = [new TempOfferSavedData { Id = 1, DateCreated = today, IsPurchased = true }, new TempOfferSavedData { Id = 2, DateCreated = today, IsPurchased = true }],
        };
        return data;
    }
}
