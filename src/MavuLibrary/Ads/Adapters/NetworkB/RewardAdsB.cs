using MavuLibrary.Ads;
using MavuLibrary.Ads.Sdk;

namespace Mavu.Ads;

/// <summary>
/// One rewarded unit of network B. The SDK may answer on any thread, so every answer is posted to the main thread's
/// queue and handled there: the unit's state is only ever touched on the main thread.
/// </summary>
public sealed class RewardAdsB
{
    private readonly IMobileAdsB _sdk;
    private readonly AdRequestB _request;
    private readonly MainThreadQueue _mainThread;
    private readonly string _adUnitId;
    private IRewardedAdB? _rewardedAd;

    /// <summary>Stores the unit id and starts loading.</summary>
    public RewardAdsB(IMobileAdsB sdk, AdRequestB request, MainThreadQueue mainThread, string adUnitId)
    {
        _sdk = sdk;
        _request = request;
        _mainThread = mainThread;
        _adUnitId = adUnitId;
        CreateAndLoadAd();
    }

    public TypeLoadingAds TypeLoadingAds { get; private set; }

    /// <summary>The reward callback of the current show.</summary>
    public Action? OnGiveReward { get; private set; }

    /// <summary>True when a held ad can still be shown; a unit whose load failed starts loading again.</summary>
    public bool IsReadyAds()
    {
        if (_rewardedAd is not null && _rewardedAd.CanShowAd()) return true;
        if (TypeLoadingAds == TypeLoadingAds.Error) CreateAndLoadAd();
        return false;
    }

    public void Show(Action giveReward)
    {
        OnGiveReward = giveReward;
        if (IsReadyAds()) _rewardedAd!.Show(() => _mainThread.Post(GiveReward));
    }

    /// <summary>Drops the held ad, if any, and asks for a new one.</summary>
    public void CreateAndLoadAd()
    {
        ForgetAd();
        TypeLoadingAds = TypeLoadingAds.Loading;
        _sdk.LoadRewardedAd(_adUnitId, _request, (ad, error) => _mainThread.Post(() => OnLoaded(ad, error)));
    }

    /// <summary>Destroys the held ad (the scene is going away).</summary>
    public void Release() => ForgetAd();

    private void GiveReward() => OnGiveReward?.Invoke();

    private void OnLoaded(IRewardedAdB? ad, string? error)
    {
        if (ad is null || error is not null)
        {
            ad?.Destroy();
            TypeLoadingAds = TypeLoadingAds.Error;
            return;
        }
        ForgetAd();
        _rewardedAd = ad;
        ad.FullScreenContentClosed += OnContentClosed;
        ad.FullScreenContentFailed += OnContentFailed;
        TypeLoadingAds = TypeLoadingAds.Ready;
    }

    private void OnContentClosed() => _mainThread.Post(CreateAndLoadAd);

    private void OnContentFailed(string message) => _mainThread.Post(CreateAndLoadAd);

    private void ForgetAd()
    {
        if (_rewardedAd is null) return;
        _rewardedAd.FullScreenContentClosed -= OnContentClosed;
        _rewardedAd.FullScreenContentFailed -= OnContentFailed;
        _rewardedAd.Destroy();
        _rewardedAd = null;
    }
}
