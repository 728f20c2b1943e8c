namespace MavuLibrary.Ads.Sdk;

/// <summary>Network B. Its callbacks may arrive on any thread.</summary>
public interface IMobileAdsB
{
    void Initialize(Action onCompleted);

    /// <summary>Loads a rewarded ad; <paramref name="loaded"/> gets the ad, or nothing and the error.</summary>
    void LoadRewardedAd(string adUnitId, AdRequestB request, Action<IRewardedAdB?, string?> loaded);
}
