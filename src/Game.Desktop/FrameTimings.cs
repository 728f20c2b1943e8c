using System.Diagnostics;
using System.Globalization;

namespace Game.Desktop;

/// <summary>
/// Start-up and frame-rate figures for --verbose: time from process start to the first presented frame, then the
/// mean frame rate and the bytes the main thread allocated after it (a steady frame should allocate nothing).
/// </summary>
public sealed class FrameTimings(TimeProvider time, TextWriter output)
{
    private readonly DateTimeOffset _processStarted = Process.GetCurrentProcess().StartTime.ToUniversalTime();
    private long _firstFrame;
    private long _lastFrame;
    private long _allocatedAtFirstFrame;
    private int _frames;

    public void OnFramePresented()
    {
        _lastFrame = time.GetTimestamp();
        if (_frames++ > 0) return;
        _firstFrame = _lastFrame;
        _allocatedAtFirstFrame = GC.GetAllocatedBytesForCurrentThread();
        double milliseconds = (time.GetUtcNow() - _processStarted).TotalMilliseconds;
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"first frame presented {milliseconds:F0} ms after process start"));
    }

    public void Report()
    {
        if (_frames < 2) return;
        double seconds = time.GetElapsedTime(_firstFrame, _lastFrame).TotalSeconds;
        double rate = (_frames - 1) / seconds;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - _allocatedAtFirstFrame;
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{_frames} frames, {rate:F1} frames a second after the first, {allocated} bytes allocated after the first"));
    }
}
