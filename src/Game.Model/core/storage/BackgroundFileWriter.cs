namespace Game;

/// <summary>
/// The game's one file writer: a long-lived thread that carries out the queued writes (the saved game, the
/// statistics) one after another in the order they were queued, so a later file never lands before an earlier one.
/// The main thread prepares each write's bytes itself and only hands them over. <see cref="Dispose"/> (at quit)
/// writes what is still queued and ends the thread; should the process end without it, its exit waits for the queue
/// too, and so does a crash of another thread. Once disposed, writes are carried out on the caller's thread, so a save made after quit is not lost.
/// </summary>
public sealed class BackgroundFileWriter : IDisposable
{
    private readonly Queue<QueuedWrite> _pending = new();
    private readonly object _gate = new();
    private readonly EventHandler _onProcessExit;
    private readonly UnhandledExceptionEventHandler _onCrash;
    private Thread? _thread;
    private bool _writing;
    private bool _closed;

    public BackgroundFileWriter()
    {
        _onProcessExit = (_, _) => Dispose();
        _onCrash = (_, _) => FlushUnlessWriting();
    }

    /// <summary>Queues <paramref name="write"/>; its bytes belong to the writer until the write is done.</summary>
    public void Queue(QueuedWrite write)
    {
        lock (_gate)
        {
            if (!_closed)
            {
                write.MarkQueued();
                _pending.Enqueue(write);
                if (_thread is null) Start();
                else Monitor.PulseAll(_gate);
                return;
            }
        }
        write.MarkQueued();
        write.Run();
    }

    /// <summary>Returns once every write queued so far is done (written or failed).</summary>
    public void Flush()
    {
        lock (_gate)
        {
            while (_writing || _pending.Count > 0)
                Monitor.Wait(_gate);
        }
    }

    /// <summary>Writes what is queued and ends the thread.</summary>
    public void Dispose()
    {
        Thread? thread;
        lock (_gate)
        {
            if (_closed) return;
            _closed = true;
            thread = _thread;
            Monitor.PulseAll(_gate);
        }
        AppDomain.CurrentDomain.ProcessExit -= _onProcessExit;
        AppDomain.CurrentDomain.UnhandledException -= _onCrash;
        thread?.Join();
    }

    private void Start()
    {
        _thread = new Thread(WriteQueued) { Name = "File writer", IsBackground = true };
        AppDomain.CurrentDomain.ProcessExit += _onProcessExit;
        AppDomain.CurrentDomain.UnhandledException += _onCrash;
        _thread.Start();
    }

    /// <summary>A crash skips the quit: the saves already queued still reach the disk, unless the writer itself crashed.</summary>
    private void FlushUnlessWriting()
    {
        if (Thread.CurrentThread != _thread) Flush();
    }

    private void WriteQueued()
    {
        while (true)
        {
            QueuedWrite next;
            lock (_gate)
            {
                _writing = false;
                Monitor.PulseAll(_gate);
                while (_pending.Count == 0)
                {
                    if (_closed) return;
                    Monitor.Wait(_gate);
                }
                next = _pending.Dequeue();
                _writing = true;
            }
            next.Run();
        }
    }
}
