using Engine;

namespace MavuLibrary.Ads;

/// <summary>Runs the work other threads posted to <see cref="Queue"/>, once a frame, on the main thread.</summary>
public sealed class MainThreadDispatcher : Component
{
    public MainThreadQueue Queue { get; } = new();

    protected override void Update() => Queue.Drain();
}
