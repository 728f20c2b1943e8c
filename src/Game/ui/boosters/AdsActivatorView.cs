using Engine;
using Game.Ads;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// A reward screen's payment: the ad button while ads are in use, the free button once no-ads is taken. The state is
/// on while ads are in use, so the scene shows the one button or the other; taking no-ads while the screen is open
/// flips it at once.
/// </summary>
public sealed class AdsActivatorView : State, IPurchase
{
    private IPurchase? _adsButton;
    private IPurchase? _freeButton;
    private DisabledAds? _disabledAds;
    private AdsActivator? _activator;

    public event Action? Purchased;

    public void Setup(IPurchase adsButton, IPurchase freeButton)
    {
        _adsButton = adsButton;
        _freeButton = freeButton;
    }

    public void Construct(DisabledAds disabledAds) => _disabledAds = disabledAds;

    protected override void OnEnable()
    {
        _activator = new AdsActivator(
            _disabledAds ?? throw new InvalidOperationException($"AdsActivatorView on '{Node.Path}' needs Construct(DisabledAds) first"),
            _adsButton!, _freeButton!);
        SetState(_activator.AreAdsInUse);
        _activator.AdsInUseChanged += SetState;
        _activator.Purchased += OnPurchased;
    }

    protected override void OnDisable()
    {
        if (_activator is null) return;
        _activator.AdsInUseChanged -= SetState;
        _activator.Purchased -= OnPurchased;
        _activator.Dispose();
        _activator = null;
    }

    private void OnPurchased() => Purchased?.Invoke();
}
