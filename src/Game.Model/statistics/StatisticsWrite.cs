/*
 * Puts one serialized copy of the statistics on disk and passes the result to the outcomes it
 * shares with StatisticsFile, which turns them into its save status when it next collects them.
 */
using Microsoft.Extensions.Logging;

namespace Game;

/// <summary>The statistics' JSON queued for <c>statistics.json</c>, written whole or not at all.</summary>
internal sealed class StatisticsWrite : QueuedWrite
{
    private readonly string _path;
    private readonly WriteOutcomes _outcomes;
    private readonly ILogger _logger;

    public StatisticsWrite(string path, WriteOutcomes outcomes, ILogger logger)
    {
        _path = path;
        _outcomes = outcomes;
        _logger = logger;
    }

    protected override void Write(ReadOnlySpan<byte> bytes)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            AtomicFile.Write(_path, bytes);
            // Reached only after the file write has returned, so a write that throws reports false
            // alone.
            _outcomes.Finish(true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _logger.LogError($"The statistics were not saved to '{_path}': {exception.Message}");
            _outcomes.Finish(false);
        }
    }
}
