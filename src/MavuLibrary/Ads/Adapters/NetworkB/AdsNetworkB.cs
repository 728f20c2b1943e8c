using MavuLibrary.Ads;
using MavuLibrary.Ads.Sdk;

namespace Mavu.Ads;

/// <summary>
/// Network B, whose SDK may answer on a worker thread: its units post every answer to the main thread's dispatch
/// queue. Loading starts as each unit is made, without waiting for the SDK's start-up.
/// </summary>
public sealed class AdsNetworkB : AdsNetwork
{
    private IMobileAdsB? _sdk;
    private MainThreadQueue? _mainThread;
    private IReadOnlyList<string> _rewardIds = [];
    private string _rewardTestId = string.Empty;
    private string _keyword = string.Empty;
    private RewardAdsBByPriority? _rewardAdsB;

    /// <summary>What the scene builder sets: the SDK, the main thread's queue, the unit ids, the test unit id and the request keyword.</summary>
    public void Construct(IMobileAdsB sdk, MainThreadQueue mainThread, IReadOnlyList<string> rewardIds, string rewardTestId, string keyword)
    {
        _sdk = sdk;
        _mainThread = mainThread;
        _rewardIds = rewardIds;
        _rewardTestId = rewardTestId;
        _keyword = keyword;
    }

    public override void StartLoading(bool isTestMode)
    {
        IMobileAdsB sdk = _sdk ?? throw new InvalidOperationException($"{nameof(AdsNetworkB)} on '{Node.Path}' was not constructed");
        MainThreadQueue mainThread = _mainThread!;
        sdk.Initialize(static () => { });
        AdRequestB request = new(_keyword);
        _rewardAdsB = new RewardAdsBByPriority(_rewardIds, id => new RewardAdsB(sdk, request, mainThread, isTestMode ? _rewardTestId : id));
    }

    public override bool IsReadyRewardAds() => _rewardAdsB is not null && _rewardAdsB.IsReadyAds();

    public override bool ShowRewardAds(Action callback) => _rewardAdsB is not null && _rewardAdsB.Show(callback);

    protected override void OnDestroy() => _rewardAdsB?.Release();
}
