using System.Diagnostics;

namespace Game.WindowTests;

/// <summary>Every line a running process writes to stdout and stderr, kept in order, with a wait for a line to appear.</summary>
public sealed class ConsoleLines
{
    private readonly List<string> _lines = [];

    public ConsoleLines(Process process)
    {
        process.OutputDataReceived += (_, e) => Add(e.Data);
        process.ErrorDataReceived += (_, e) => Add(e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string All
    {
        get
        {
            lock (_lines) return string.Join('\n', _lines);
        }
    }

    /// <summary>True once a line holding <paramref name="text"/> was written, false when <paramref name="limit"/> passed first.</summary>
    public bool WaitFor(string text, TimeSpan limit)
    {
        var clock = Stopwatch.StartNew();
        lock (_lines)
        {
            while (!_lines.Exists(line => line.Contains(text, StringComparison.Ordinal)))
            {
                TimeSpan left = limit - clock.Elapsed;
                if (left <= TimeSpan.Zero) return false;
                Monitor.Wait(_lines, left);
            }
            return true;
        }
    }

    private void Add(string? line)
    {
        if (line is null) return;
        lock (_lines)
        {
            _lines.Add(line);
            Monitor.PulseAll(_lines);
        }
    }
}
