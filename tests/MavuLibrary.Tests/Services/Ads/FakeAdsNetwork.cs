using MavuLibrary.Ads;

namespace MavuLibrary.Tests.Services.Ads;

/// <summary>A network whose readiness the test sets; it keeps the callback of every show so the test can pay it.</summary>
internal sealed class FakeAdsNetwork : AdsNetwork
{
    public bool IsReady { get; set; }

    public int StartCount { get; private set; }

    public int ReadyQueries { get; private set; }

    public List<Action> Shows { get; } = [];

    public override void StartLoading(bool isTestMode) => StartCount++;

    public override bool IsReadyRewardAds()
    {
        ReadyQueries++;
        return IsReady;
    }

    public override bool ShowRewardAds(Action callback)
    {
        if (!IsReady) return false;
        Shows.Add(callback);
        return true;
    }
}
