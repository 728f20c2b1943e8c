using MavuLibrary.Ads;
using MavuLibrary.Ads.Sdk;
using Microsoft.Extensions.Logging;

namespace Mavu.Ads;

/// <summary>Network C, the engine's own ad service, with one rewarded placement.</summary>
public sealed class AdsNetworkC : AdsNetwork, IInitializationListenerC
{
    private IAdvertisementServiceC? _service;
    private RewardAdsC? _rewardAdsC;
    private string _androidAdvertId = string.Empty;
    private string _rewardVideoAndroidId = string.Empty;
    private string _advertId = string.Empty;
    private bool _isTestMode;

    /// <summary>What the scene builder sets: the service, the unit, the game id and the rewarded placement id.</summary>
    public void Construct(IAdvertisementServiceC service, RewardAdsC rewardAdsC, string gameId, string rewardVideoPlacementId)
    {
        _service = service;
        _rewardAdsC = rewardAdsC;
        _androidAdvertId = gameId;
        _rewardVideoAndroidId = rewardVideoPlacementId;
    }

    public override void StartLoading(bool isTestMode)
    {
        if (_service is null || _rewardAdsC is null) throw new InvalidOperationException($"{nameof(AdsNetworkC)} on '{Node.Path}' was not constructed");
        _isTestMode = isTestMode;
        _advertId = _androidAdvertId;
        EnsureInitialized();
        _rewardAdsC.Construct(this, _service, _rewardVideoAndroidId, isTestMode);
    }

    public override bool IsReadyRewardAds() => _rewardAdsC is not null && _rewardAdsC.IsReadyAds();

    public override bool ShowRewardAds(Action callback) => _rewardAdsC is not null && _rewardAdsC.Show(callback);

    /// <summary>Starts the service when it is not running yet.</summary>
    public void EnsureInitialized()
    {
        if (_service is { IsInitialized: false }) _service.Initialize(_advertId, _isTestMode, this);
    }

    public void OnInitializationComplete() => Host.Log.LogInformation("The ad service of network C is ready");

    public void OnInitializationFailed(string message) => Host.Log.LogWarning($"The ad service of network C did not start: {message}");
}
