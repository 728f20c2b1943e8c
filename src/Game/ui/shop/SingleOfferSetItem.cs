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
    private Node? _parentItems;
    private ShopLayout? _layout;

    public event Action<MultiOfferData>? Purchased;

    protected Node ParentItems => _parentItems ?? throw NotConstructed();

    protected ShopLayout Layout => _layout ?? throw NotConstructed();

    public void Construct(HeadShopItem head, Node parentItems, ShopLayout layout)
    {
        _head = head;
        _parentItems = parentItems;
        _layout = layout;
    }

    protected void Construct(SingleOfferSetConfig config, RewardAccrual rewardAccrual)
    {
        ArgumentNullException.ThrowIfNull(config);
        _rewardAccrual = rewardAccrual;
        _head!.Construct(config.Data.Name);
    }

    protected void Handle(IMultiOfferPurchase item) => item.Purchased += OnItemPurchased;

    private InvalidOperationException NotConstructed() => new($"{GetType().Name} on '{Node.Path}' needs Construct first");

    private void OnItemPurchased(MultiOfferData offer)
    {
        foreach (SingleOfferData entry in offer.Content) _rewardAccrual!.Accrue(entry.Type, entry.Count);
        Purchased?.Invoke(offer);
    }
}
