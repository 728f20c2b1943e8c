using Engine;
using Game.Ads;

namespace Game.UI;

/// <summary>
/// A window's reward source paid by a video: the watch-a-video button while ads are in use, the free button once
/// the no-ads offer is taken. It shows the button that pays and reports either one's payment.
/// </summary>
public sealed class AdsRewardSource : Component, IPurchase
{
    private AdsButton? _adsButton;
    private ButtonPurchase? _freeButton;
    private DisabledAds? _disabledAds;
    private AdsActivator? _adsActivator;

    public event Action? Purchased;

    /// <summary>Scene settings: the ad button and the free button.</summary>
    public void Construct(AdsButton adsButton, ButtonPurchase freeButton)
    {
        _adsButton = adsButton;
        _freeButton = freeButton;
    }

    public void Construct(DisabledAds disabledAds) => _disabledAds = disabledAds;

    protected override void OnEnable()
    {
        if (_adsButton is null || _freeButton is null || _disabledAds is null)
            throw new InvalidOperationException($"AdsRewardSource on '{Node.Path}' needs Construct first");
        _adsActivator = new AdsActivator(_disabledAds, _adsButton, _freeButton);
        _adsActivator.Purchased += OnPurchased;
        _adsActivator.AdsInUseChanged += ShowButtons;
        ShowButtons(_adsActivator.AreAdsInUse);
    }

    protected override void OnDisable()
    {
        if (_adsActivator is null) return;
        _adsActivator.Purchased -= OnPurchased;
        _adsActivator.AdsInUseChanged -= ShowButtons;
        _adsActivator.Dispose();
        _adsActivator = null;
    }

    private void ShowButtons(bool areAdsInUse)
    {
        _adsButton!.Node.SetActive(areAdsInUse);
        _freeButton!.Node.SetActive(!areAdsInUse);
    }

    private void OnPurchased() => Purchased?.Invoke();
}
