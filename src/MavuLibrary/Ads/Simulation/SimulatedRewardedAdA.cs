using MavuLibrary.Ads.Sdk;

namespace MavuLibrary.Ads.Simulation;

/// <summary>One simulated ad of network A: shown once; a video watched to the end rewards before it is dismissed.</summary>
internal sealed class SimulatedRewardedAdA(SimulatedAdsDevice device, int videoSeconds) : IRewardedAdA
{
    private bool _used;

    public event Action? AdDismissed;

    public event Action<string>? AdFailedToShow;

    public event Action? Rewarded;

    public void Show()
    {
        if (_used)
        {
            AdFailedToShow?.Invoke("the ad was already shown or destroyed");
            return;
        }
        if (!device.Video.TryPlay(videoSeconds, OnFinished)) AdFailedToShow?.Invoke("another ad is on the screen");
        else _used = true;
    }

    public void Destroy() => _used = true;

    private void OnFinished(bool watched)
    {
        if (watched) Rewarded?.Invoke();
        AdDismissed?.Invoke();
    }
}
