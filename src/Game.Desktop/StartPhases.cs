using System.Globalization;
using System.Text;

namespace Game.Desktop;

/// <summary>
/// For --verbose: how long each step of the start took on the main thread, from the entry point to the first scene
/// frame on screen, printed as one line ("start phases: options 1.0 ms, window 140.0 ms, …") with two figures of the
/// main thread that a busy machine does not change: the methods it compiled and the bytes it allocated by the last
/// step. Marking a step only keeps its figures, so that the start does not wait for number formatting; the line is
/// made when printed.
/// </summary>
public sealed class StartPhases(TimeProvider time)
{
    private const int MostSteps = 8;
    private readonly long _started = time.GetTimestamp();
    private readonly string[] _names = new string[MostSteps];
    private readonly long[] _ends = new long[MostSteps];
    private int _count;
    private long _compiledMethods;
    private long _allocatedBytes;

    /// <summary>The step called <paramref name="name"/> has just ended; it took the time since the last one ended.</summary>
    public void Ended(string name) => Ended(name, time.GetTimestamp());

    /// <summary>The step called <paramref name="name"/> ended at <paramref name="end"/> (a timestamp of the clock).</summary>
    public void Ended(string name, long end)
    {
        if (_count == MostSteps) return;
        _names[_count] = name;
        _ends[_count++] = end;
        _compiledMethods = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        _allocatedBytes = GC.GetAllocatedBytesForCurrentThread();
    }

    public override string ToString()
    {
        var line = new StringBuilder("start phases:");
        long last = _started;
        for (int i = 0; i < _count; i++)
        {
            line.Append(CultureInfo.InvariantCulture, $"{(i == 0 ? "" : ",")} {_names[i]} {time.GetElapsedTime(last, _ends[i]).TotalMilliseconds:F1} ms");
            last = _ends[i];
        }
        line.Append(CultureInfo.InvariantCulture, $"; main thread: {_compiledMethods} methods compiled, {_allocatedBytes / 1024} KB allocated");
        return line.ToString();
    }
}
