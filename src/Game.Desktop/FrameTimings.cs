using System.Diagnostics;
using System.Globalization;

namespace Game.Desktop;

/// <summary>
/// Start-up and frame-rate figures for --verbose: time from process start to the first presented frame (the window's
/// colour when one was shown at once, and then the first scene's frame), then the
/// mean frame rate, the bytes the main thread allocated per steady frame (from three seconds after the first frame,
/// when the game scene runs, up to the last presented frame, so the quit's save is not counted; a steady frame should
/// allocate nothing) and the peak memory of the process.
/// </summary>
public sealed class FrameTimings(TimeProvider time, TextWriter output)
{
    private static readonly TimeSpan _steadyAfter = TimeSpan.FromSeconds(3);
    private readonly DateTimeOffset _processStarted = Process.GetCurrentProcess().StartTime.ToUniversalTime();
    private long _firstFrame;
    private long _lastFrame;
    private long _allocatedAtSteady;
    private long _allocatedAtLastFrame;
    private long _steadyStart;
    private int _steadyFrames = -1;
    private int _frames;
    private bool _colourPresented;

    /// <summary>The window presented its first frame, a plain colour, at <paramref name="presented"/>, before the first scene's.</summary>
    public void OnColourPresented(DateTimeOffset presented)
    {
        _colourPresented = true;
        double milliseconds = (presented - _processStarted).TotalMilliseconds;
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"first frame presented {milliseconds:F0} ms after process start (the start screen's colour)"));
    }

    /// <summary>Frames presented so far, the window's colour not counted.</summary>
    public int FramesPresented => _frames;

    /// <summary>A frame went on screen at <paramref name="presentedTimestamp"/> (the clock's timestamp, before the frame rate's wait).</summary>
    public void OnFramePresented(long presentedTimestamp)
    {
        _lastFrame = presentedTimestamp;
        if (_frames++ == 0)
        {
            _firstFrame = _lastFrame;
            double milliseconds = (time.GetUtcNow() - time.GetElapsedTime(presentedTimestamp) - _processStarted).TotalMilliseconds;
            string frame = _colourPresented ? "first scene frame" : "first frame";
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{frame} presented {milliseconds:F0} ms after process start"));
            return;
        }
        if (_steadyFrames >= 0)
        {
            _steadyFrames++;
            _allocatedAtLastFrame = GC.GetAllocatedBytesForCurrentThread();
            return;
        }
        if (time.GetElapsedTime(_firstFrame, _lastFrame) < _steadyAfter) return;
        _steadyFrames = 0;
        _steadyStart = _lastFrame;
        _allocatedAtSteady = GC.GetAllocatedBytesForCurrentThread();
    }

    public void Report()
    {
        if (_frames >= 2)
        {
            double seconds = time.GetElapsedTime(_firstFrame, _lastFrame).TotalSeconds;
            double rate = (_frames - 1) / seconds;
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{_frames} frames, {rate:F1} frames a second after the first"));
        }
        if (_steadyFrames > 0)
        {
            double perFrame = (_allocatedAtLastFrame - _allocatedAtSteady) / (double)_steadyFrames;
            double steadyMilliseconds = time.GetElapsedTime(_steadyStart, _lastFrame).TotalMilliseconds / _steadyFrames;
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{_steadyFrames} steady frames, {steadyMilliseconds:F2} ms each, {perFrame:F1} bytes allocated per frame"));
        }
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"peak memory {Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0:F1} MB"));
    }
}
