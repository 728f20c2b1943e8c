namespace MavuLibrary.Ads;

/// <summary>The load state of one ad unit.</summary>
public enum TypeLoadingAds
{
    /// <summary>No ad and nothing loading; the next readiness query starts a new load.</summary>
    Error = 0,

    /// <summary>An ad is loaded and may be shown.</summary>
    Ready = 1,

    /// <summary>A load request is outstanding.</summary>
    Loading = 2,
}
