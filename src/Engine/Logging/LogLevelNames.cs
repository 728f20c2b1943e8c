using Microsoft.Extensions.Logging;

namespace Engine.Logging;

/// <summary>The short names the logs write before a message: "info", "warning", "error", …</summary>
public static class LogLevelNames
{
    public static string Of(LogLevel level) => level switch
    {
        LogLevel.Trace => "trace",
        LogLevel.Debug => "debug",
        LogLevel.Information => "info",
        LogLevel.Warning => "warning",
        LogLevel.Error => "error",
        _ => "critical",
    };
}
