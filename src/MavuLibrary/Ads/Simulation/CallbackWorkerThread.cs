using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace MavuLibrary.Ads.Simulation;

/// <summary>
/// A background thread that runs posted callbacks one after another, as an ad SDK that answers off the main thread
/// would. It starts with the first post. A callback that throws is logged and the thread carries on.
/// </summary>
public sealed class CallbackWorkerThread : IDisposable
{
    private readonly BlockingCollection<Action> _work = new();
    private readonly ILogger _log;
    private readonly object _startLock = new();
    private Thread? _thread;

    public CallbackWorkerThread(ILogger log) => _log = log;

    /// <summary>The worker's managed thread id, once it runs.</summary>
    public int? ThreadId { get; private set; }

    public void Post(Action work)
    {
        ArgumentNullException.ThrowIfNull(work);
        EnsureStarted();
        _work.Add(work);
    }

    /// <summary>Blocks until every callback posted before this call has run.</summary>
    public void WaitUntilIdle()
    {
        using ManualResetEventSlim done = new();
        Post(done.Set);
        done.Wait();
    }

    public void Dispose()
    {
        _work.CompleteAdding();
        _thread?.Join();
        _work.Dispose();
    }

    private void EnsureStarted()
    {
        lock (_startLock)
        {
            if (_thread is not null) return;
            _thread = new Thread(Run) { IsBackground = true, Name = "Simulated ad SDK" };
            _thread.Start();
        }
    }

    private void Run()
    {
        ThreadId = Environment.CurrentManagedThreadId;
        foreach (Action work in _work.GetConsumingEnumerable())
        {
            try
            {
                work();
            }
            catch (Exception error)
            {
                _log.LogError($"A callback of the simulated ad SDK failed on its worker thread: {error}");
            }
        }
    }
}
