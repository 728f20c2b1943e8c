/*
 * Builds one ads-removal item under the set's heading and hides the whole set once the count of
 * untaken items falls to zero. The three-argument Construct has to run first, because the other
 * overload uses the fields it stores.
 */
using Engine;
using Game.Ads;

namespace Game.UI;

/// <summary>The special-offers set: the no-ads item. Once its last item is taken the set leaves the list.</summary>
public sealed class SpecialOfferSetItem : Component
{
    private const string _name = "special.offers";

    private HeadShopItem? _head;
    private Node? _parentItems;
    private ShopLayout? _layout;
    private int _countItems;

    public void Construct(HeadShopItem head, Node parentItems, ShopLayout layout)
    {
        _head = head;
        _parentItems = parentItems;
        _layout = layout;
    }

    public void Construct(DisabledAds disabledAds)
    {
        _head!.Construct(_name);
        _countItems++;
        DisableAdsOfferShopItem item = _layout!.DisableAdsItem(_parentItems!);
        item.Purchased += OnItemPurchased;
        item.Construct(disabledAds);
    }

    private void OnItemPurchased()
    {
        _countItems--;
        if (_countItems <= 0) Node.SetActive(false);
        // Runs after the possible hide, so the layout is updated with the set's final active
        // state.
        Host.UpdateLayout();
    }
}
