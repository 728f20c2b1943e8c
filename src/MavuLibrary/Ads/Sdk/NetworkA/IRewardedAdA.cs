namespace MavuLibrary.Ads.Sdk;

/// <summary>Network A: one loaded rewarded ad. It can be shown once; its events arrive on the main thread.</summary>
public interface IRewardedAdA
{
    /// <summary>The player closed the ad (after watching it or not).</summary>
    event Action? AdDismissed;

    event Action<string>? AdFailedToShow;

    /// <summary>The player watched long enough to earn the reward.</summary>
    event Action? Rewarded;

    void Show();

    void Destroy();
}
