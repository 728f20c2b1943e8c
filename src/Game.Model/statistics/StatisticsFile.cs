using System.Text;
using Game.Data;

namespace Game;

/// <summary>
/// The statistics in <c>statistics.json</c> of the data folder, written to a temporary file, flushed and renamed over
/// the old one. A missing file starts afresh; a broken one is logged, kept aside under a time-stamped name and
/// replaced by fresh statistics, so nothing blocks the game and nothing is overwritten. Without a folder (tests, tools)
/// the statistics live in memory only.
/// </summary>
public sealed class StatisticsFile
{
    public const string FileName = "statistics.json";

    private readonly string? _path;
    private readonly ILogger _logger;
    private readonly TimeProvider _time;
    private GameStatistics? _statistics;

    public StatisticsFile(string? dataFolder, ILogger logger, TimeProvider time)
    {
        _path = dataFolder == null ? null : Path.Combine(dataFolder, FileName);
        _logger = logger;
        _time = time;
    }

    public string? FilePath => _path;

    /// <summary>The statistics of the process, read from the file at the first call.</summary>
    public GameStatistics Statistics => _statistics ??= new GameStatistics(Read());

    public void Save()
    {
        if (_path == null || _statistics == null)
            return;
        string temporary = _path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            using (FileStream stream = new(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                byte[] bytes = Encoding.UTF8.GetBytes(StatisticsJson.Serialize(_statistics.GetData()));
                stream.Write(bytes, 0, bytes.Length);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, _path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _logger.Error($"The statistics were not saved to '{_path}': {exception.Message}");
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
        _logger.Warning($"The statistics file '{_path}' cannot be used ({fault}); statistics start afresh.");
        KeepAside(_path);
        return new StatisticsData();
    }

    private void KeepAside(string path)
    {
        string aside = SavedGameFiles.UnreadablePath(path, _time.GetUtcNow());
        try
        {
            File.Move(path, aside, overwrite: true);
            _logger.Warning($"The unusable statistics file was kept as '{aside}'.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _logger.Error($"The unusable statistics file '{path}' could not be moved aside: {exception.Message}");
        }
    }
}
