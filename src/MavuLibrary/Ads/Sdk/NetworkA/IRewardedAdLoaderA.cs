namespace MavuLibrary.Ads.Sdk;

/// <summary>Network A: loads rewarded ads, one request at a time, and reports each result on the main thread.</summary>
public interface IRewardedAdLoaderA
{
    /// <summary>Delivers the loaded ad.</summary>
    event Action<IRewardedAdA>? AdLoaded;

    /// <summary>Carries the reason the load failed.</summary>
    event Action<string>? AdFailedToLoad;

    void LoadAd(AdRequestConfigurationA configuration);
}
