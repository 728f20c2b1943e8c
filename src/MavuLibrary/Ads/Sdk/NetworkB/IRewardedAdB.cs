namespace MavuLibrary.Ads.Sdk;

/// <summary>Network B: one loaded rewarded ad. Its events and callbacks may arrive on any thread.</summary>
public interface IRewardedAdB
{
    /// <summary>The ad left the screen.</summary>
    event Action? FullScreenContentClosed;

    /// <summary>The ad could not be shown, with the reason.</summary>
    event Action<string>? FullScreenContentFailed;

    /// <summary>False once the ad was shown, expired or destroyed.</summary>
    bool CanShowAd();

    /// <summary>Shows the ad; <paramref name="rewardEarned"/> runs when the player earned the reward.</summary>
    void Show(Action rewardEarned);

    void Destroy();
}
