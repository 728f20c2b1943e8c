using Engine;
using Engine.Randomness;

namespace MavuLibrary.Ads.Simulation;

/// <summary>
/// What the simulated networks share: the host's clock for their latencies, the one random source for their fill,
/// the video overlay, and a worker thread for the network that answers off the main thread.
/// </summary>
public sealed class SimulatedAdsDevice : Component
{
    private readonly List<ScheduledCallback> _scheduled = [];
    private IRandomSource? _random;
    private SimulatedVideoPlayer? _video;
    private CallbackWorkerThread? _worker;

    public SimulatedVideoPlayer Video => _video ?? throw NotConstructed();

    /// <summary>The worker thread, started with its first callback and stopped with the device.</summary>
    public CallbackWorkerThread Worker => _worker ??= new CallbackWorkerThread(Host.Log);

    public void Construct(IRandomSource random, SimulatedVideoPlayer video)
    {
        _random = random;
        _video = video;
    }

    /// <summary>Draws whether a load brings an ad.</summary>
    public bool Fills(double fillRate) => (_random ?? throw NotConstructed()).NextDouble() < fillRate;

    /// <summary>Runs <paramref name="callback"/> on the main thread in the first frame at least <paramref name="seconds"/> after now.</summary>
    public void Schedule(double seconds, Action callback) =>
        _scheduled.Add(new ScheduledCallback(Host.Clock.GetUtcNow().AddSeconds(seconds), callback));

    protected override void Update()
    {
        if (_scheduled.Count == 0) return;
        DateTimeOffset now = Host.Clock.GetUtcNow();
        for (int i = 0; i < _scheduled.Count; i++)
        {
            ScheduledCallback entry = _scheduled[i];
            if (entry.Due > now) continue;
            _scheduled.RemoveAt(i--);
            entry.Callback();
        }
    }

    protected override void OnDestroy() => _worker?.Dispose();

    private InvalidOperationException NotConstructed() => new($"{nameof(SimulatedAdsDevice)} on '{Node.Path}' was not constructed");
}
