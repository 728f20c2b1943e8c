using Engine;
using Game.Data;

namespace Game.UI;

/// <summary>
/// A configured offer set: a heading and one item per entry. Taking an item credits what it handed on and passes the
/// offer up; the items stay and can be taken again and again.
/// </summary>
public abstract class SingleOfferSetItem : Component, IMultiOfferPurchase
{
    private HeadShopItem? _head;
    private RewardAccrual? _rewardAccrual;

    public event Action<MultiOfferData>? Purchased;

    protected Node ParentItems { get; private set; } = null!;

    protected ShopLayout Layout { get; private set; } = null!;

    public void Construct(HeadShopItem head, Node parentItems, ShopLayout layout)
    {
        _head = head;
        ParentItems = parentItems;
        Layout = layout;
    }

    protected void Init(SingleOfferSetConfig config, RewardAccrual rewardAccrual)
    {
        ArgumentNullException.ThrowIfNull(config);
        _rewardAccrual = rewardAccrual;
        _head!.Init(config.Data.Name);
    }

    protected void Handle(IMultiOfferPurchase item) => item.Purchased += OnItemPurchased;

    private void OnItemPurchased(MultiOfferData offer)
    {
        foreach (SingleOfferData entry in offer.Content) _rewardAccrual!.Accrue(entry.Type, entry.Count);
        Purchased?.Invoke(offer);
    }
}
