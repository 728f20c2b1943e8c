/*
 * Reports how a load ended, naming its placement.
 */
namespace MavuLibrary.Ads.Sdk;

public interface ILoadListenerC
{
    void OnAdsAdLoaded(string placementId);

    void OnAdsFailedToLoad(string placementId, string message);
}
