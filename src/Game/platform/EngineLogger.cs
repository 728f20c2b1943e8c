using Engine.Logging;

namespace Game.Platform;

/// <summary>The game's log written to the engine's debug log.</summary>
public sealed class EngineLogger : ILogger
{
    private readonly ILog _log;

    public EngineLogger(ILog log) => _log = log;

    public void Info(string message) => _log.Info(message);

    public void Warning(string message) => _log.Warning(message);

    public void Error(string message) => _log.Error(message);
}
