using System.Buffers;

namespace Game;

/// <summary>
/// One file write handed to the <see cref="BackgroundFileWriter"/>: the bytes the main thread prepared, in a buffer
/// of the write's own that the main thread does not touch again until the write is done (see <see cref="IsQueued"/>).
/// </summary>
public abstract class QueuedWrite
{
    private volatile bool _isQueued;

    /// <summary>The bytes to write; filled by the main thread before the write is queued.</summary>
    public ArrayBufferWriter<byte> Bytes { get; } = new();

    /// <summary>Whether the writer still owns <see cref="Bytes"/>.</summary>
    public bool IsQueued => _isQueued;

    internal void MarkQueued() => _isQueued = true;

    internal void Run()
    {
        try
        {
            Write(Bytes.WrittenSpan);
        }
        finally
        {
            _isQueued = false;
        }
    }

    /// <summary>Writes <paramref name="bytes"/> to their file (on the writer thread); failures are the write's own to report.</summary>
    protected abstract void Write(ReadOnlySpan<byte> bytes);
}
