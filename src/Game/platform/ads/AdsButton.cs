using Engine;
using Engine.UI;
using MavuLibrary.Ads;
using Microsoft.Extensions.Logging;

namespace Game.Ads;

/// <summary>
/// A reward source paid by watching an ad: a click asks the ad service for a video, and <see cref="Purchased"/> is
/// raised when the player earned the reward. Nothing is raised when no video could be shown.
/// </summary>
public sealed class AdsButton : Component, IPurchase
{
    private Button? _watchAdsButton;
    private Action? _onRewarded;

    public event Action? Purchased;

    /// <summary>What the scene builder sets: the button to watch an ad; by default the button on this node.</summary>
    public void Construct(Button watchAdsButton) => _watchAdsButton = watchAdsButton;

    protected override void Awake()
    {
        _watchAdsButton ??= GetComponent<Button>()
            ?? throw new InvalidOperationException($"{nameof(AdsButton)} on '{Node.Path}' needs a button");
        _onRewarded = OnRewarded;
        _watchAdsButton.OnClick.AddListener(WatchAds);
    }

    protected override void OnDestroy() => _watchAdsButton?.OnClick.RemoveListener(WatchAds);

    private void WatchAds()
    {
        Advertisements? advertisements = Advertisements.Instance;
        if (advertisements is null)
        {
            Host.Log.LogWarning($"{nameof(AdsButton)} on '{Node.Path}': no ad service runs, so no ad can be shown");
            return;
        }
        advertisements.TryLoadingRewardAds(_onRewarded!);
    }

    private void OnRewarded() => Purchased?.Invoke();
}
