/*
 * Fills the shop's list and routes what happens in it to other windows. Construction has two
 * steps: the settings with layout, list node, tabs and windows come first, then the game's data,
 * which creates the sets at once and therefore needs those settings. Purchases raised by timed and
 * configured sets open the confirmation window. A request for details swaps the shop's window for
 * the offer window and back, through handlers that unsubscribe themselves after one use.
 */
using Engine;
using Game.Data;
using Game.Purchasing;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// The shop: one scrolling list of sets, top to bottom the special offers, the untaken timed offers of the day, week
/// and month, then the configured sets by id, with tabs that scroll to them. The list is built once and afterwards
/// only shrinks. It lives beside its window, so it keeps running (and items keep leaving) while the window is closed.
/// </summary>
public sealed class ShopWindow : Component
{
    private ShopWindowSettings? _settings;
    private GameInfo? _gameInfo;

    public Window Window => Settings.Window;

    public void Construct(ShopWindowSettings settings) => _settings = settings;

    public void Construct(GameInfo gameInfo, RewardCalculator rewardCalculator, RewardAccrual rewardAccrual, IReadOnlyList<SingleOfferSetConfig> offerSets)
    {
        ArgumentNullException.ThrowIfNull(gameInfo);
        ArgumentNullException.ThrowIfNull(offerSets);
        _gameInfo = gameInfo;
        ShopWindowSettings settings = Settings;
        Node list = settings.ParentItems;
        ShopLayout layout = settings.Layout;
        PromoOffers promo = gameInfo.PromoOffers;

        SpecialOfferSetItem special = layout.SpecialSet(list);
        special.Construct(promo.DisabledAds);
        // SetItem takes no index, so the order of these calls pairs sets with tabs: special offers
        // first, offers of the day second, then the configured sets.
        settings.ScrollingTabs.SetItem(special.RectTransform);

        PromoOfferSetItem? daily = AddPromoSet(promo.DailyOffers, rewardCalculator, rewardAccrual);
        // The call is made even without a daily set, with the window itself as target; skipping it
        // would shift each configured set to the tab before its own. Weekly and monthly sets get
        // no tab, so their results are ignored.
        settings.ScrollingTabs.SetItem(daily is null ? Window.RectTransform : daily.RectTransform);
        AddPromoSet(promo.WeeklyOffers, rewardCalculator, rewardAccrual);
        AddPromoSet(promo.MonthlyOffers, rewardCalculator, rewardAccrual);

        foreach (SingleOfferSetConfig config in SortedById(offerSets))
        {
            SingleOfferSetItem set = CreateOfferSet(config, rewardCalculator, rewardAccrual);
            set.Purchased += OnSetPurchased;
            settings.ScrollingTabs.SetItem(set.RectTransform);
        }
    }

    /// <summary>
    /// Reads Settings, so the settings must be in place before this runs, otherwise it throws.
    /// </summary>
    protected override void Awake() => Window.WindowAnimation.Opened += OnOpened;

    protected override void OnDestroy()
    {
        // Without settings the Window property would throw during destruction.
        if (_settings is not null) Window.WindowAnimation.Opened -= OnOpened;
    }

    private ShopWindowSettings Settings => _settings ?? throw new InvalidOperationException($"ShopWindow on '{Node.Path}' needs Construct first");

    private PromoOfferSetItem? AddPromoSet<TOffer>(TempOfferCollection<TOffer> offers, RewardCalculator rewardCalculator, RewardAccrual rewardAccrual)
        where TOffer : TempOffer
    {
        // Counted before anything is created, because a set hides itself only when an item leaves:
        // one built with no items would keep its heading on screen.
        int untaken = 0;
        foreach (TOffer offer in offers)
        {
            if (!offer.IsPurchased) untaken++;
        }
        if (untaken == 0) return null;

        PromoOfferSetItem set = Settings.Layout.PromoSet(Settings.ParentItems, offers.Name);
        set.Construct(offers.Name, rewardAccrual);
        set.DetailsOpened += OnDetailsOpened;
        set.Purchased += OnSetPurchased;
        foreach (TOffer offer in offers)
        {
            if (!offer.IsPurchased) set.Add(offer, rewardCalculator);
        }
        return set;
    }

    private SingleOfferSetItem CreateOfferSet(SingleOfferSetConfig config, RewardCalculator rewardCalculator, RewardAccrual rewardAccrual)
    {
        ShopLayout layout = Settings.Layout;
        // Donate sets are paid in gems and so also receive the gem balance; any other currency
        // type gives a plain set. _gameInfo is assigned at the start of Construct, before this is
        // called.
        if (config.Data.CurrencyType == CurrencyType.Donate)
        {
            DonateOfferSetItem donate = layout.DonateSet(Settings.ParentItems, config.Id);
            donate.Construct(config, _gameInfo!.Currency.Gems, rewardCalculator, rewardAccrual);
            return donate;
        }
        PlainOfferSetItem plain = layout.PlainSet(Settings.ParentItems, config.Id);
        plain.Construct(config, rewardCalculator, rewardAccrual);
        return plain;
    }

    private static List<SingleOfferSetConfig> SortedById(IReadOnlyList<SingleOfferSetConfig> offerSets)
    {
        // Sorts a copy, so the caller's list keeps its order. Sets with equal ids may come out in
        // either order.
        List<SingleOfferSetConfig> sorted = [.. offerSets];
        sorted.Sort((left, right) => left.Id.CompareTo(right.Id));
        return sorted;
    }

    private void OnOpened() => Host.UpdateLayout();

    private void OnSetPurchased(MultiOfferData offer) => Settings.PurchasedOfferWindow.Open(offer);

    private void OnDetailsOpened(ITempOffer offer)
    {
        IWindowAnimation details = Settings.OfferWindow.Window.WindowAnimation;
        // Subscribed before Open, so the event can't be missed. The shop stays visible until the
        // offer window reports that it has opened.
        details.Opened += OnOfferWindowOpened;
        Settings.OfferWindow.Open(offer);
    }

    private void OnOfferWindowOpened()
    {
        IWindowAnimation details = Settings.OfferWindow.Window.WindowAnimation;
        details.Opened -= OnOfferWindowOpened;
        // Hides the window's node, not this component's own, so routines started on the shop keep
        // running.
        Window.Node.SetActive(false);
        details.Closing += OnOfferWindowClosing;
    }

    private void OnOfferWindowClosing()
    {
        Settings.OfferWindow.Window.WindowAnimation.Closing -= OnOfferWindowClosing;
        // Showing the list again enables its items, and each timed item then checks its offer. One
        // taken in the offer window while the shop was hidden is found purchased there and leaves
        // the list.
        Window.Node.SetActive(true);
    }
}
