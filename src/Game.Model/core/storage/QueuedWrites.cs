namespace Game;

/// <summary>
/// The writes one producer reuses on the main thread: the first not queued any more, emptied; a new one only while
/// the writer is still busy with all the others, so a steady game cycles through two without allocating.
/// </summary>
public sealed class QueuedWrites<T> where T : QueuedWrite
{
    private readonly List<T> _writes = [];
    private readonly Func<T> _create;

    public QueuedWrites(Func<T> create) => _create = create;

    public T Take()
    {
        foreach (T write in _writes)
        {
            if (write.IsQueued) continue;
            write.Bytes.ResetWrittenCount();
            return write;
        }
        T created = _create();
        _writes.Add(created);
        return created;
    }
}
