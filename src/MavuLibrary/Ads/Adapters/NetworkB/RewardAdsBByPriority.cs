/*
 * Treats several network B units as one by walking a fixed array in priority order and stopping at
 * the first unit that can serve. The constructor fills the array once, so a unit's index is its
 * priority for good. Asking for readiness also restarts failed units ahead of the first ready one.
 */
using MavuLibrary.Ads;

namespace Mavu.Ads;

/// <summary>The units of network B, first = highest priority.</summary>
public sealed class RewardAdsBByPriority : IRewardAdsB
{
    private readonly RewardAdsB[] _rewardedAds;

    /// <summary>Makes one unit per id, in order; each starts loading as it is made.</summary>
    public RewardAdsBByPriority(IReadOnlyList<string> ids, Func<string, RewardAdsB> createUnit)
    {
        _rewardedAds = new RewardAdsB[ids.Count];
        for (int i = 0; i < ids.Count; i++) _rewardedAds[i] = createUnit(ids[i]);
    }

    public TypeLoadingAds GetTypeLoadingAds()
    {
        bool anyLoading = false;
        foreach (RewardAdsB unit in _rewardedAds)
        {
            if (unit.TypeLoadingAds == TypeLoadingAds.Ready) return TypeLoadingAds.Ready;
            anyLoading |= unit.TypeLoadingAds == TypeLoadingAds.Loading;
        }
        // Error means no unit is ready or loading, so an empty id list gives Error too.
        return anyLoading ? TypeLoadingAds.Loading : TypeLoadingAds.Error;
    }

    public bool IsReadyAds()
    {
        foreach (RewardAdsB unit in _rewardedAds)
        {
            if (unit.IsReadyAds()) return true;
        }
        return false;
    }

    public bool Show(Action callback)
    {
        foreach (RewardAdsB unit in _rewardedAds)
        {
            // This asks the held ad itself, not just the stored state.
            if (!unit.IsReadyAds()) continue;
            unit.Show(callback);
            return true;
        }
        return false;
    }

    /// <summary>Destroys every held ad.</summary>
    public void Release()
    {
        foreach (RewardAdsB unit in _rewardedAds) unit.Release();
    }
}
