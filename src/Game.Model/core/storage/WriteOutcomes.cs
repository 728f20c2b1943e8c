namespace Game;

/// <summary>
/// The outcome of writes finished on the writer thread, taken on the main thread: whether the last one that
/// finished reached the disk, reported once.
/// </summary>
public sealed class WriteOutcomes
{
    private volatile bool _lastFailed;
    private int _finished;
    private int _reported;

    /// <summary>Whether the last write that finished failed.</summary>
    public bool LastFailed => _lastFailed;

    /// <summary>Records a finished write (on the writer thread).</summary>
    public void Finish(bool written)
    {
        _lastFailed = !written;
        Interlocked.Increment(ref _finished);
    }

    /// <summary>Whether the last write that finished reached the disk, when any finished since the last call; null when none did.</summary>
    public bool? TakeFinished()
    {
        int finished = Volatile.Read(ref _finished);
        if (finished == _reported)
            return null;
        _reported = finished;
        return !_lastFailed;
    }
}
