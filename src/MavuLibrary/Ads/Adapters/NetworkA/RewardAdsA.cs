/*
 * Keeps one rewarded ad unit stocked by cycling through loading, ready and spent. Construct has to
 * run first: it creates the loader and starts the first request, whose outcome moves
 * TypeLoadingAds to Ready or Error. A closed or unshowable ad is destroyed and replaced at once,
 * while a failed load is retried only when IsReadyAds or Show is next called.
 */
using Engine;
using MavuLibrary.Ads;
using MavuLibrary.Ads.Sdk;
using Microsoft.Extensions.Logging;

namespace Mavu.Ads;

/// <summary>One rewarded unit of network A: loads an ad, shows it, and loads the next once the shown one is gone.</summary>
public sealed class RewardAdsA : Component
{
    private IRewardedAdA? _rewardedAd;
    private IRewardedAdLoaderA? _rewardedAdLoader;
    private string _adUnitId = string.Empty;

    public TypeLoadingAds TypeLoadingAds { get; private set; }

    /// <summary>The reward callback of the current show.</summary>
    public Action? OnGiveReward { get; private set; }

    public string AdUnitId => _adUnitId;

    public void Construct(IAdsSdkA sdk, string adUnitId)
    {
        _adUnitId = adUnitId;
        _rewardedAdLoader = sdk.CreateLoader();
        // Handlers are attached before the first request, so a result raised during LoadAd is
        // still heard.
        _rewardedAdLoader.AdLoaded += OnAdLoaded;
        _rewardedAdLoader.AdFailedToLoad += OnAdFailedToLoad;
        RequestAd();
    }

    public bool IsReadyAds()
    {
        switch (TypeLoadingAds)
        {
            case TypeLoadingAds.Ready:
                return true;
            case TypeLoadingAds.Error:
                // Polling drives the retry: this call still answers false, and a later one answers
                // true once the load succeeds.
                RequestAd();
                return false;
            default:
                return false;
        }
    }

    public void Show(Action giveReward)
    {
        OnGiveReward = giveReward;
        switch (TypeLoadingAds)
        {
            case TypeLoadingAds.Ready:
                _rewardedAd?.Show();
                break;
            case TypeLoadingAds.Error:
                RequestAd();
                break;
        }
    }

    protected override void OnDestroy()
    {
        if (_rewardedAdLoader is not null)
        {
            _rewardedAdLoader.AdLoaded -= OnAdLoaded;
            _rewardedAdLoader.AdFailedToLoad -= OnAdFailedToLoad;
        }
        ForgetAd();
    }

    private void RequestAd()
    {
        if (_rewardedAdLoader is null) return;
        // Set before LoadAd, so that a loader answering at once has its Ready or Error kept rather
        // than overwritten.
        TypeLoadingAds = TypeLoadingAds.Loading;
        _rewardedAdLoader.LoadAd(new AdRequestConfigurationA(_adUnitId));
    }

    private void OnAdLoaded(IRewardedAdA ad)
    {
        _rewardedAd = ad;
        ad.AdDismissed += OnAdGone;
        ad.AdFailedToShow += OnAdFailedToShow;
        ad.Rewarded += OnRewarded;
        TypeLoadingAds = TypeLoadingAds.Ready;
    }

    private void OnAdFailedToLoad(string message)
    {
        TypeLoadingAds = TypeLoadingAds.Error;
        Host.Log.LogInformation($"Ad unit '{_adUnitId}' of network A did not load: {message}");
    }

    private void OnRewarded() => OnGiveReward?.Invoke();

    private void OnAdFailedToShow(string message)
    {
        Host.Log.LogInformation($"Ad unit '{_adUnitId}' of network A could not be shown: {message}");
        OnAdGone();
    }

    /// <summary>The shown ad was closed or failed: it is spent, so load the next one.</summary>
    private void OnAdGone()
    {
        ForgetAd();
        RequestAd();
    }

    private void ForgetAd()
    {
        // Nothing is held when the component is destroyed before a load succeeds.
        if (_rewardedAd is null) return;
        // Handlers come off before Destroy, so an event raised while the ad is torn down cannot
        // start another request.
        _rewardedAd.AdDismissed -= OnAdGone;
        _rewardedAd.AdFailedToShow -= OnAdFailedToShow;
        _rewardedAd.Rewarded -= OnRewarded;
        _rewardedAd.Destroy();
        _rewardedAd = null;
    }
}
