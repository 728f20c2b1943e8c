using Engine;

namespace MavuLibrary.Ads;

/// <summary>One rewarded-video network as the ad service sees it.</summary>
public abstract class AdsNetwork : Component
{
    /// <summary>Creates the network's units and starts loading.</summary>
    public abstract void StartLoading(bool isTestMode);

    /// <summary>Whether a rewarded video can be shown now; units that failed to load start loading again.</summary>
    public abstract bool IsReadyRewardAds();

    /// <summary>Shows a ready video; true when one was shown. <paramref name="callback"/> runs once the player earned the reward.</summary>
    public abstract bool ShowRewardAds(Action callback);
}
