using System.Text;
using System.Text.Json;
using Game.Data;
using Microsoft.Extensions.Logging;

namespace Game;

/// <summary>
/// The statistics in <c>statistics.json</c> of the data folder, written to a temporary file, flushed and renamed over
/// the old one. A missing file starts afresh; a broken one is logged, kept aside under a time-stamped name and
/// replaced by fresh statistics, so nothing blocks the game and nothing is overwritten. Without a folder (tests, tools)
/// the statistics live in memory only. With the game's file writer, <see cref="Save"/> turns the statistics into JSON
/// on the caller's thread, into a buffer of its own, and the writer puts it on disk; <see cref="ReportFinishedSaves"/>
/// then brings <see cref="Status"/> up to date.
/// </summary>
public sealed class StatisticsFile
{
    public const string FileName = "statistics.json";

    private readonly string? _path;
    private readonly ILogger _logger;
    private readonly TimeProvider _time;
    private readonly BackgroundFileWriter? _writer;
    private readonly WriteOutcomes _outcomes = new();
    private readonly QueuedWrites<StatisticsWrite> _writes;
    private Utf8JsonWriter? _json;
    private GameStatistics? _statistics;

    public StatisticsFile(string? dataFolder, ILogger logger, TimeProvider time, BackgroundFileWriter? writer = null)
    {
        _path = dataFolder == null ? null : Path.Combine(dataFolder, FileName);
        _logger = logger;
        _time = time;
        _writer = writer;
        _writes = new QueuedWrites<StatisticsWrite>(() => new StatisticsWrite(_path!, _outcomes, logger));
    }

    public string? FilePath => _path;

    /// <summary>The statistics of the process, read from the file at the first call.</summary>
    public GameStatistics Statistics => _statistics ??= new GameStatistics(Read());

    /// <summary>Whether the statistics reach the disk; a failed write is retried by the next save.</summary>
    public SaveStatus Status { get; } = new();

    public void Save()
    {
        if (_path == null || _statistics == null)
            return;
        StatisticsWrite write = _writes.Take();
        if (!TryWriteJson(write))
        {
            Status.Report(false);
            return;
        }
        if (_writer is null)
        {
            write.Run();
            ReportFinishedSaves();
        }
        else
        {
            _writer.Queue(write);
        }
    }

    /// <summary>Brings <see cref="Status"/> up to date with the writes the game's writer finished since the last call.</summary>
    public void ReportFinishedSaves()
    {
        if (_outcomes.TakeFinished() is { } written)
            Status.Report(written);
    }

    private bool TryWriteJson(StatisticsWrite write)
    {
        if (_json is null) _json = new Utf8JsonWriter(write.Bytes, StatisticsJson.WriterOptions);
        else _json.Reset(write.Bytes);
        try
        {
            StatisticsJson.Serialize(_statistics!.GetData(), _json);
            return true;
        }
        catch (ArgumentException exception)
        {
            _logger.LogError($"The statistics were not saved to '{_path}': they cannot be written as JSON ({exception.Message}).");
            return false;
        }
    }

    private StatisticsData Read()
    {
        if (_path == null || !File.Exists(_path))
            return new StatisticsData();

        string? fault;
        StatisticsData? data = null;
        try
        {
            data = StatisticsJson.Deserialize(File.ReadAllText(_path, Encoding.UTF8));
            fault = data == null ? "it is not a JSON statistics record" : StatisticsCheck.FindFault(data);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            fault = exception.Message;
        }

        if (fault == null)
            return data!;
        _logger.LogWarning($"The statistics file '{_path}' cannot be used ({fault}); statistics start afresh.");
        KeepAside(_path);
        return new StatisticsData();
    }

    private void KeepAside(string path)
    {
        string aside = SavedGameFiles.UnreadablePath(path, _time.GetUtcNow());
        try
        {
            File.Move(path, aside, overwrite: true);
            _logger.LogWarning($"The unusable statistics file was kept as '{aside}'.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _logger.LogError($"The unusable statistics file '{path}' could not be moved aside: {exception.Message}");
        }
    }
}
