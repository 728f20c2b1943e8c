using Engine;
using MavuLibrary.Ads;
using MavuLibrary.Ads.Sdk;
using Microsoft.Extensions.Logging;

namespace Mavu.Ads;

/// <summary>
/// The rewarded placement of network C. Results for other placements are ignored; only a show watched to the end pays,
/// and every finished show loads the placement again. In test mode the placement counts as ready once asked for.
/// </summary>
public sealed class RewardAdsC : Component, ILoadListenerC, IShowListenerC
{
    private AdsNetworkC? _adsNetworkC;
    private IAdvertisementServiceC? _service;
    private string _videoId = string.Empty;
    private bool _isTestMode;

    public TypeLoadingAds TypeLoadingAds { get; private set; }

    /// <summary>The reward callback of the current show.</summary>
    public Action? OnGiveReward { get; private set; }

    public void Construct(AdsNetworkC network, IAdvertisementServiceC service, string videoId, bool isTestMode)
    {
        _adsNetworkC = network;
        _service = service;
        _videoId = videoId;
        _isTestMode = isTestMode;
        LoadAd();
    }

    /// <summary>Answers whether the placement was ready when asked; a placement that failed starts loading again.</summary>
    public bool IsReadyAds()
    {
        if (TypeLoadingAds == TypeLoadingAds.Ready) return true;
        _adsNetworkC?.EnsureInitialized();
        if (TypeLoadingAds == TypeLoadingAds.Error) LoadAd();
        return false;
    }

    public bool Show(Action callback)
    {
        OnGiveReward = callback;
        if (TypeLoadingAds != TypeLoadingAds.Ready) return false;
        _service!.Show(_videoId, this);
        return true;
    }

    public void OnAdsAdLoaded(string placementId)
    {
        if (placementId == _videoId) TypeLoadingAds = TypeLoadingAds.Ready;
    }

    public void OnAdsFailedToLoad(string placementId, string message)
    {
        if (placementId != _videoId) return;
        TypeLoadingAds = TypeLoadingAds.Error;
        Host.Log.LogInformation($"Placement '{placementId}' of network C did not load: {message}");
    }

    public void OnShowComplete(string placementId, ShowCompletionStateC state)
    {
        if (placementId != _videoId) return;
        if (state == ShowCompletionStateC.Completed) OnGiveReward?.Invoke();
        LoadAd();
    }

    public void OnShowFailure(string placementId, string message) =>
        Host.Log.LogInformation($"Placement '{placementId}' of network C could not be shown: {message}");

    private void LoadAd()
    {
        if (_service is null) return;
        TypeLoadingAds = TypeLoadingAds.Loading;
        _service.Load(_videoId, this);
        if (_isTestMode) TypeLoadingAds = TypeLoadingAds.Ready;
    }
}
