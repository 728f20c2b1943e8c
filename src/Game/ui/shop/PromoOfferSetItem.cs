using Engine;
using Game.Data;
using Game.Purchasing;

namespace Game.UI;

/// <summary>
/// The untaken timed offers of one kind (day, week or month). Taking one credits every entry and hands the offer on;
/// an item that is taken or runs out leaves, and the set leaves with its last item.
/// </summary>
public sealed class PromoOfferSetItem : Component, IMultiOfferPurchase
{
    private HeadShopItem? _head;
    private Node? _parentItems;
    private ShopLayout? _layout;
    private RewardAccrual? _rewardAccrual;
    private int _countItems;

    public event Action<MultiOfferData>? Purchased;

    public event Action<ITempOffer>? DetailsOpened;

    public void Construct(HeadShopItem head, Node parentItems, ShopLayout layout)
    {
        _head = head;
        _parentItems = parentItems;
        _layout = layout;
    }

    public void Construct(string name, RewardAccrual rewardAccrual)
    {
        _head!.Construct(name);
        _rewardAccrual = rewardAccrual;
    }

    public void Add(ITempOffer offer, RewardCalculator rewardCalculator)
    {
        PromoOfferShopItem item = _layout!.PromoItem(_parentItems!);
        item.Construct(offer, rewardCalculator);
        item.Purchased += OnItemPurchased;
        item.DetailsOpened += OnItemDetailsOpened;
        item.Destroyed += OnItemDestroyed;
        _countItems++;
    }

    private void OnItemPurchased(MultiOfferData offer)
    {
        foreach (SingleOfferData entry in offer.Content) _rewardAccrual!.Accrue(entry.Type, entry.Count);
        Purchased?.Invoke(offer);
    }

    private void OnItemDetailsOpened(ITempOffer offer) => DetailsOpened?.Invoke(offer);

    private void OnItemDestroyed(PromoOfferShopItem item)
    {
        item.Purchased -= OnItemPurchased;
        item.DetailsOpened -= OnItemDetailsOpened;
        item.Destroyed -= OnItemDestroyed;
        _countItems--;
        if (_countItems <= 0) Node.SetActive(false);
        Host.UpdateLayout();
    }
}
