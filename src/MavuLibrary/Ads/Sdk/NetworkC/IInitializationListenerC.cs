/*
 * Carries the outcome of a network C start: completed, or failed with a message.
 */
namespace MavuLibrary.Ads.Sdk;

public interface IInitializationListenerC
{
    void OnInitializationComplete();

    void OnInitializationFailed(string message);
}
