namespace Game.Ads;

/// <summary>
/// Pays for a reward through an ad while ads are in use and through a free press once the no-ads offer is taken.
/// The screen shows the ad button or the free button as <see cref="AreAdsInUse"/> says.
/// </summary>
public sealed class AdsActivator : IPurchase, IDisposable
{
    private readonly DisabledAds _disabledAds;
    private readonly IPurchase _adsButton;
    private readonly IPurchase _freeButton;

    public AdsActivator(DisabledAds disabledAds, IPurchase adsButton, IPurchase freeButton)
    {
        ArgumentNullException.ThrowIfNull(disabledAds);
        ArgumentNullException.ThrowIfNull(adsButton);
        ArgumentNullException.ThrowIfNull(freeButton);
        _disabledAds = disabledAds;
        _adsButton = adsButton;
        _freeButton = freeButton;
        AreAdsInUse = !disabledAds.IsPurchased;

        _disabledAds.Purchased += Refresh;
        _adsButton.Purchased += Forward;
        _freeButton.Purchased += Forward;
    }

    public event Action? Purchased;

    /// <summary>Raised with the new state when the no-ads offer switches the ad button off.</summary>
    public event Action<bool>? AdsInUseChanged;

    /// <summary>True while rewards are paid for by ads; false once no-ads is taken.</summary>
    public bool AreAdsInUse { get; private set; }

    public void Dispose()
    {
        _disabledAds.Purchased -= Refresh;
        _adsButton.Purchased -= Forward;
        _freeButton.Purchased -= Forward;
    }

    private void Refresh()
    {
        bool inUse = !_disabledAds.IsPurchased;
        if (inUse == AreAdsInUse)
            return;
        AreAdsInUse = inUse;
        AdsInUseChanged?.Invoke(inUse);
    }

    private void Forward() => Purchased?.Invoke();
}
