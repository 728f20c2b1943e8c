namespace MavuLibrary.Ads.Sdk;

/// <summary>Network C, the engine's own ad service: placements by id; every listener is called on the main thread.</summary>
public interface IAdvertisementServiceC
{
    bool IsInitialized { get; }

    void Initialize(string gameId, bool testMode, IInitializationListenerC listener);

    void Load(string placementId, ILoadListenerC listener);

    void Show(string placementId, IShowListenerC listener);
}
