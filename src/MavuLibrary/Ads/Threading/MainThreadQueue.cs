using System.Collections.Concurrent;

namespace MavuLibrary.Ads;

/// <summary>
/// The main thread's dispatch queue: any thread may post work; the main thread runs it when it drains the queue
/// (once a frame through <see cref="MainThreadDispatcher"/>). Work posted while draining waits for the next drain.
/// </summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _pending = new();

    /// <summary>Work posted and not yet run.</summary>
    public int PendingCount => _pending.Count;

    public void Post(Action work)
    {
        ArgumentNullException.ThrowIfNull(work);
        _pending.Enqueue(work);
    }

    /// <summary>Runs the work that was posted before this call, in posting order.</summary>
    public void Drain()
    {
        for (int count = _pending.Count; count > 0 && _pending.TryDequeue(out Action? work); count--) work();
    }
}
