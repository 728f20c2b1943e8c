/*
 * Checks the level before calling the formatter, so a dropped entry never has its text built;
 * scopes are accepted but leave no mark on the output.
 */
using Microsoft.Extensions.Logging;

namespace Engine.Logging;

/// <summary>Writes "[level] message" lines to standard error, from <see cref="MinimumLevel"/> up.</summary>
public sealed class ConsoleLogger(LogLevel minimumLevel = LogLevel.Information) : ILogger
{
    public LogLevel MinimumLevel { get; set; } = minimumLevel;

    /// <summary>
    /// None is the highest value of the enum, so the comparison alone would let it through.
    /// </summary>
    public bool IsEnabled(LogLevel logLevel) => logLevel != LogLevel.None && logLevel >= MinimumLevel;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel)) return;
        Console.Error.WriteLine($"[{LogLevelNames.Of(logLevel)}] {formatter(state, exception)}");
    }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
}
