using MavuLibrary.Ads;

namespace Mavu.Ads;

/// <summary>The rewarded units of network B as one.</summary>
public interface IRewardAdsB
{
    TypeLoadingAds GetTypeLoadingAds();

    bool IsReadyAds();

    bool Show(Action callback);
}
