namespace MavuLibrary.Ads.Sdk;

/// <summary>Network A: makes the loaders of rewarded ads.</summary>
public interface IAdsSdkA
{
    IRewardedAdLoaderA CreateLoader();
}
