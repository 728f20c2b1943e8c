namespace MavuLibrary.Ads.Sdk;

public interface IShowListenerC
{
    /// <summary>The ad left the screen; only <see cref="ShowCompletionStateC.Completed"/> means it was watched to the end.</summary>
    void OnShowComplete(string placementId, ShowCompletionStateC state);

    void OnShowFailure(string placementId, string message);
}
