namespace Engine.Logging;

/// <summary>Writes "[level] message" lines to standard error, from <see cref="MinimumLevel"/> up.</summary>
public sealed class ConsoleLog(LogLevel minimumLevel = LogLevel.Info) : ILog
{
    public LogLevel MinimumLevel { get; set; } = minimumLevel;

    public void Write(LogLevel level, string message)
    {
        if (level < MinimumLevel) return;
        Console.Error.WriteLine($"[{level.ToString().ToLowerInvariant()}] {message}");
    }
}
