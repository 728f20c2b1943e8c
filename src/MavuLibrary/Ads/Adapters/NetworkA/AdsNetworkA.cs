/*
 * Passes the ad network's loading, readiness and show calls straight to the RewardAdsAByPriority
 * given to Construct, and keeps no state of its own besides that reference.
 */
using MavuLibrary.Ads;

namespace Mavu.Ads;

/// <summary>Network A: its units, in priority order, live in a <see cref="RewardAdsAByPriority"/>.</summary>
public sealed class AdsNetworkA : AdsNetwork
{
    private RewardAdsAByPriority? _rewardedAds;

    public void Construct(RewardAdsAByPriority rewardedAds) => _rewardedAds = rewardedAds;

    public override void StartLoading(bool isTestMode) => Units.CreateUnits(isTestMode);

    public override bool IsReadyRewardAds() => Units.IsReadyAds();

    public override bool ShowRewardAds(Action callback) => Units.Show(callback);

    /// <summary>
    /// Every override goes through here, so a call before Construct throws with the node's path.
    /// </summary>
    private RewardAdsAByPriority Units =>
        _rewardedAds ?? throw new InvalidOperationException($"{nameof(AdsNetworkA)} on '{Node.Path}' was not constructed");
}
