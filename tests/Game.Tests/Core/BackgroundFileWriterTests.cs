/*
 * Checks the writer that takes queued writes to a thread of its own, and the pool that hands those
 * writes out again. A recording write notes its index and thread instead of touching a file, so
 * order and thread can be read from one list. The list is read only after Flush or Dispose has
 * waited for the queue.
 */
using System.Buffers;

namespace Game.Tests.Core;

public sealed class BackgroundFileWriterTests
{
    [Fact]
    public void Writes_are_done_one_after_another_in_the_order_queued_on_one_thread_of_the_writer()
    {
        using BackgroundFileWriter writer = new();
        List<(int Index, int Thread)> done = [];
        List<RecordedWrite> writes = [];
        for (int index = 0; index < 50; index++)
        {
            // The slow first write lets the others pile up behind it, so the order is tested on a
            // filled queue.
            RecordedWrite write = new(index, done, slow: index == 0);
            writes.Add(write);
            writer.Queue(write);
        }

        writer.Flush();

        Assert.Equal(Enumerable.Range(0, 50), done.Select(entry => entry.Index));
        Assert.Single(done.Select(entry => entry.Thread).Distinct());
        Assert.NotEqual(Environment.CurrentManagedThreadId, done[0].Thread);
        Assert.All(writes, write => Assert.False(write.IsQueued));
    }

    [Fact]
    public void Dispose_writes_what_is_queued_and_later_writes_are_done_at_once_on_the_callers_thread()
    {
        BackgroundFileWriter writer = new();
        List<(int Index, int Thread)> done = [];
        writer.Queue(new RecordedWrite(0, done, slow: true));
        writer.Queue(new RecordedWrite(1, done));

        writer.Dispose();
        Assert.Equal([0, 1], done.Select(entry => entry.Index));

        // With the writer disposed, Queue does the write itself before it returns, so the entry is
        // there without a Flush.
        writer.Queue(new RecordedWrite(2, done));
        Assert.Equal((2, Environment.CurrentManagedThreadId), done[^1]);
    }

    [Fact]
    public void A_producer_reuses_its_writes_once_the_writer_is_done_with_them()
    {
        using BackgroundFileWriter writer = new();
        List<(int Index, int Thread)> done = [];
        int created = 0;
        QueuedWrites<RecordedWrite> writes = new(() => new RecordedWrite(created++, done, slow: true));

        RecordedWrite first = writes.Take();
        first.Bytes.Write("stale"u8);
        writer.Queue(first);
        // The first write is still queued or being written, as it sleeps for 50 ms, so Take has to
        // create a second one.
        RecordedWrite second = writes.Take();
        writer.Flush();
        RecordedWrite third = writes.Take();

        Assert.NotSame(first, second);
        Assert.Same(first, third);
        // A reused write comes back with its buffer emptied; otherwise "stale" would go out in
        // front of the next content.
        Assert.Equal(0, third.Bytes.WrittenCount);
        Assert.Equal(2, created);
    }

    private sealed class RecordedWrite(int index, List<(int Index, int Thread)> done, bool slow = false) : QueuedWrite
    {
        protected override void Write(ReadOnlySpan<byte> bytes)
        {
            if (slow) Thread.Sleep(50);
            lock (done) done.Add((index, Environment.CurrentManagedThreadId));
        }
    }
}
