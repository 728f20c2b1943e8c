namespace MavuLibrary.Ads.Sdk;

public enum ShowCompletionStateC
{
    Unknown = 0,

    /// <summary>Closed before the end.</summary>
    Skipped = 1,

    Completed = 2,
}
