using Engine;
using MavuLibrary.Ads;
using MavuLibrary.Ads.Sdk;

namespace Mavu.Ads;

/// <summary>The units of network A, first = highest priority. In test mode every unit loads the test unit id.</summary>
public sealed class RewardAdsAByPriority : Component
{
    private readonly List<RewardAdsA> _rewardedAds = [];
    private IAdsSdkA? _sdk;
    private IReadOnlyList<string> _ids = [];
    private string _testId = string.Empty;

    public IReadOnlyList<RewardAdsA> Units => _rewardedAds;

    /// <summary>What the scene builder sets: the SDK, the unit ids in priority order and the test unit id.</summary>
    public void Construct(IAdsSdkA sdk, IReadOnlyList<string> ids, string testId)
    {
        _sdk = sdk;
        _ids = ids;
        _testId = testId;
    }

    /// <summary>Makes one unit an id, each loading at once; in test mode all of them load the test id.</summary>
    public void CreateUnits(bool isTest)
    {
        IAdsSdkA sdk = _sdk ?? throw new InvalidOperationException($"{nameof(RewardAdsAByPriority)} on '{Node.Path}' was not constructed");
        foreach (string id in _ids)
        {
            RewardAdsA unit = Node.AddComponent<RewardAdsA>();
            unit.Construct(sdk, isTest ? _testId : id);
            _rewardedAds.Add(unit);
        }
    }

    /// <summary>True at the first ready unit; units that failed on the way start loading again.</summary>
    public bool IsReadyAds()
    {
        foreach (RewardAdsA unit in _rewardedAds)
        {
            if (unit.IsReadyAds()) return true;
        }
        return false;
    }

    /// <summary>Shows the first ready unit; units that failed on the way start loading again.</summary>
    public bool Show(Action callback)
    {
        foreach (RewardAdsA unit in _rewardedAds)
        {
            if (unit.TypeLoadingAds == TypeLoadingAds.Ready)
            {
                unit.Show(callback);
                return true;
            }
            unit.IsReadyAds();
        }
        return false;
    }
}
