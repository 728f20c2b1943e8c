/*
 * Appends entries of all levels unfiltered, in call order, and searches them by exact level and
 * case-sensitive part of the message.
 */
namespace Engine.Logging;

/// <summary>Keeps every entry in memory, for tests to read.</summary>
public sealed class MemoryLog : ILog
{
    private readonly List<(LogLevel Level, string Message)> _entries = [];

    /// <summary>
    /// A view of the live list, so later writes show up in it.
    /// </summary>
    public IReadOnlyList<(LogLevel Level, string Message)> Entries => _entries;

    public void Write(LogLevel level, string message) => _entries.Add((level, message));

    public bool Contains(LogLevel level, string part)
    {
        foreach ((LogLevel entryLevel, string message) in _entries)
        {
            if (entryLevel == level && message.Contains(part, StringComparison.Ordinal)) return true;
        }
        return false;
    }
}
