using System.Collections;
using Engine;
using Engine.Routines;
using Engine.UI;
using Game.Ads;

namespace Game.UI;

/// <summary>
/// The no-ads item: taking it turns the no-ads state on. An item whose state is already on (taken here or before)
/// leaves the list a moment after it is shown. The leaving runs on the shop, so closing the shop does not cut it short.
/// </summary>
public sealed class DisableAdsOfferShopItem : Component
{
    private const float _delay = 0.1f;

    private Button? _takeButton;
    private Component? _owner;
    private DisabledAds? _disabledAds;
    private bool _isLeaving;

    public event Action? Purchased;

    /// <summary>Scene settings: the take button and the component that outlives the item and runs its leaving.</summary>
    public void Construct(Button takeButton, Component owner)
    {
        _takeButton = takeButton;
        _owner = owner;
    }

    public void Construct(DisabledAds disabledAds) => _disabledAds = disabledAds;

    protected override void OnEnable()
    {
        _takeButton!.OnClick.AddListener(OnTake);
        if (_disabledAds is { IsPurchased: true }) Leave(takeNow: false);
    }

    protected override void OnDisable() => _takeButton!.OnClick.RemoveListener(OnTake);

    private void OnTake()
    {
        if (_disabledAds is { IsPurchased: false }) Leave(takeNow: true);
    }

    private void Leave(bool takeNow)
    {
        if (_isLeaving) return;
        _isLeaving = true;
        _owner!.StartRoutine(Taken(takeNow));
    }

    private IEnumerator Taken(bool takeNow)
    {
        yield return new WaitForSeconds(_delay);
        if (takeNow) _disabledAds!.OnPurchase();
        Node.SetActive(false);
        Purchased?.Invoke();
    }
}
