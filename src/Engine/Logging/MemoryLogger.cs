using Microsoft.Extensions.Logging;

namespace Engine.Logging;

/// <summary>Keeps every entry in memory, for tests to read; entries may come from any thread (the file writer logs too).</summary>
public sealed class MemoryLogger : ILogger
{
    private readonly List<(LogLevel Level, string Message)> _entries = [];

    /// <summary>The entries so far, oldest first.</summary>
    public IReadOnlyList<(LogLevel Level, string Message)> Entries
    {
        get
        {
            lock (_entries) return [.. _entries];
        }
    }

    /// <summary>Every entry as one line, "warning: message".</summary>
    public IEnumerable<string> Lines => Entries.Select(entry => LogLevelNames.Of(entry.Level) + ": " + entry.Message);

    public bool IsEnabled(LogLevel logLevel) => logLevel != LogLevel.None;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel)) return;
        string message = formatter(state, exception);
        lock (_entries) _entries.Add((logLevel, message));
    }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool Contains(LogLevel level, string part)
    {
        foreach ((LogLevel entryLevel, string message) in Entries)
        {
            if (entryLevel == level && message.Contains(part, StringComparison.Ordinal)) return true;
        }
        return false;
    }
}
