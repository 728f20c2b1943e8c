using System.Globalization;
using System.Text;

namespace Game.Desktop;

/// <summary>
/// For --verbose: how long each step of the start took on the main thread, from the entry point to the first scene
/// frame on screen, printed as one line ("start phases: options 1 ms, window 140 ms, …").
/// </summary>
public sealed class StartPhases(TimeProvider time)
{
    private readonly StringBuilder _line = new("start phases:");
    private long _last = time.GetTimestamp();

    /// <summary>The step called <paramref name="name"/> has just ended; it took the time since the last one ended.</summary>
    public void Ended(string name) => Ended(name, time.GetTimestamp());

    /// <summary>The step called <paramref name="name"/> ended at <paramref name="now"/> (a timestamp of the clock).</summary>
    public void Ended(string name, long now)
    {
        string separator = _line.Length > "start phases:".Length ? "," : "";
        _line.Append(CultureInfo.InvariantCulture, $"{separator} {name} {time.GetElapsedTime(_last, now).TotalMilliseconds:F1} ms");
        _last = now;
    }

    public override string ToString() => _line.ToString();
}
