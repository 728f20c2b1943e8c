using Microsoft.Extensions.Logging;

namespace Engine.Logging;

/// <summary>Keeps every entry in memory, for tests to read.</summary>
public sealed class MemoryLogger : ILogger
{
    private readonly List<(LogLevel Level, string Message)> _entries = [];

    public IReadOnlyList<(LogLevel Level, string Message)> Entries => _entries;

    /// <summary>Every entry as one line, "warning: message".</summary>
    public IEnumerable<string> Lines => _entries.Select(entry => LogLevelNames.Of(entry.Level) + ": " + entry.Message);

    public bool IsEnabled(LogLevel logLevel) => logLevel != LogLevel.None;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (IsEnabled(logLevel)) _entries.Add((logLevel, formatter(state, exception)));
    }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool Contains(LogLevel level, string part)
    {
        foreach ((LogLevel entryLevel, string message) in _entries)
        {
            if (entryLevel == level && message.Contains(part, StringComparison.Ordinal)) return true;
        }
        return false;
    }
}
