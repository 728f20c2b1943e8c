/*
 * Plays through the shared video player and posts each outcome to the device's worker, so callers
 * must expect answers on another thread, after Show has returned.
 */
using MavuLibrary.Ads.Sdk;

namespace MavuLibrary.Ads.Simulation;

/// <summary>One simulated ad of network B. It plays on the main thread; its callbacks and events come on the worker thread.</summary>
internal sealed class SimulatedRewardedAdB(SimulatedAdsDevice device, int videoSeconds) : IRewardedAdB
{
    /// <summary>
    /// Volatile because callbacks on the worker may query or destroy the ad while the main thread
    /// uses it.
    /// </summary>
    private volatile bool _used;
    private Action? _rewardEarned;

    public event Action? FullScreenContentClosed;

    public event Action<string>? FullScreenContentFailed;

    public bool CanShowAd() => !_used;

    public void Show(Action rewardEarned)
    {
        if (_used)
        {
            device.Worker.Post(() => FullScreenContentFailed?.Invoke("the ad was already shown or destroyed"));
            return;
        }
        _rewardEarned = rewardEarned;
        // Marked used only once the video starts, so an ad refused for a busy screen can be shown
        // again.
        if (device.Video.TryPlay(videoSeconds, OnFinished)) _used = true;
        else device.Worker.Post(() => FullScreenContentFailed?.Invoke("another ad is on the screen"));
    }

    public void Destroy() => _used = true;

    private void OnFinished(bool watched)
    {
        Action? rewardEarned = _rewardEarned;
        // Posted before the closing event; the worker keeps posting order, so the reward arrives
        // first.
        if (watched && rewardEarned is not null) device.Worker.Post(rewardEarned);
        device.Worker.Post(() => FullScreenContentClosed?.Invoke());
    }
}
