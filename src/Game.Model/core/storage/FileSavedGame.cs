using System.Buffers;
using System.Text;
using Game.Data;
using Microsoft.Extensions.Logging;

namespace Game;

/// <summary>
/// The saved game in one encrypted file of the data folder. A save is written beside the current file, flushed to
/// disk and renamed over it; the previous save is first copied aside and renamed into place as the backup, so no
/// file ever stands empty or half written. Besides it, rotating backups are kept (<see cref="SavedGameBackups"/>).
/// Loading tries the current save, the backup and the rotating backups newest first; a file that cannot be read, is
/// not a saved game or cannot be built into a game is moved aside under a name of its own, and only when none loads
/// does a new game start.
/// </summary>
public sealed class FileSavedGame : ISaveLoadSavedGame, ISavedGameArchive
{
    public const string DefaultFileName = "SavedGame";

    private readonly SavedGameFiles _files;
    private readonly SavedGameReader _reader;
    private readonly SavedGameBackups _backups;
    private readonly SavedGameEncoder _encoder;
    private readonly StartingSavedData _startingSavedData;
    private readonly TimeProvider _time;
    private readonly ILogger _logger;
    private SavedGameLoadReport? _lastLoad;

    public FileSavedGame(
        string dataFolder,
        string fileName,
        AesEncryption encryption,
        StartingSavedData startingSavedData,
        TimeProvider time,
        ILogger logger)
    {
        _files = new SavedGameFiles(dataFolder, fileName);
        _reader = new SavedGameReader(encryption, logger);
        _backups = new SavedGameBackups(_files, _reader, time, logger);
        _encoder = new SavedGameEncoder(encryption);
        _startingSavedData = startingSavedData;
        _time = time;
        _logger = logger;
    }

    public string FilePath => _files.MainPath;

    public string DataFolder => _files.Folder;

    /// <summary>Far more than the save of a game with every resource built, far less than what would stall the window to read.</summary>
    public const long MaxImportBytes = 32L << 20;

    public string ImportPath => Path.Combine(_files.Folder, SavedGameFiles.ImportFileName);

    public bool Save(SavedData data)
    {
        ArrayBufferWriter<byte> json = new();
        return new SavedGameJsonWriter(_logger).TryWrite(data, json) && SaveJson(json.WrittenSpan, data.SystemData.PlaySeconds);
    }

    /// <summary>
    /// Writes a save already turned into JSON (<paramref name="playSeconds"/> being its play time, for the hourly
    /// backups); false when it could not be written (the reason is logged). One save at a time, from any thread.
    /// </summary>
    public bool SaveJson(ReadOnlySpan<byte> json, double playSeconds)
    {
        lock (_encoder)
        {
            ReadOnlySpan<byte> text = _encoder.Encode(json);
            try
            {
                Directory.CreateDirectory(_files.Folder);
                AtomicFile.Write(_files.TemporaryPath, text);
                if (File.Exists(_files.MainPath))
                    AtomicFile.Copy(_files.MainPath, _files.BackupPath);
                File.Move(_files.TemporaryPath, _files.MainPath, overwrite: true);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                _logger.LogError($"The game was not saved to '{_files.MainPath}': {exception.Message}");
                TryDelete(_files.TemporaryPath);
                return false;
            }

            _backups.KeepHourly(playSeconds, text);
            return true;
        }
    }

    public SavedData Load() => Load(data => data);

    public T Load<T>(Func<SavedData, T> build)
    {
        List<string> movedAside = [];
        foreach ((string path, bool isBackup) in Candidates())
        {
            SavedData? data = _reader.ReadFile(path, out int repairs);
            if (data != null && TryBuild(build, data, path, out T? built))
            {
                if (isBackup)
                    _logger.LogWarning($"The game was loaded from the backup '{path}'.");
                _lastLoad = new SavedGameLoadReport(_files.Folder, path, isBackup, movedAside, repairs);
                return built!;
            }

            if (MoveAside(path) is { } aside)
                movedAside.Add(aside);
        }

        if (movedAside.Count > 0)
            _logger.LogWarning("No readable saved game was found; a new game starts.");
        _lastLoad = new SavedGameLoadReport(_files.Folder, null, false, movedAside, 0);
        return build(CreateStartSavedData());
    }

    public SavedData CreateStartSavedData() => _startingSavedData.GetData();

    public SavedGameLoadReport? TakeLoadReport()
    {
        SavedGameLoadReport? report = _lastLoad;
        _lastLoad = null;
        return report;
    }

    public IReadOnlyList<SavedGameBackup> ListBackups() => _backups.List();

    public SavedData? ReadBackup(string path) => _reader.ReadFile(path, out _);

    public bool KeepBackup(SavedData data) =>
        _reader.TryWrite(data, out string text) && _backups.Keep(data.SystemData.PlaySeconds, Encoding.ASCII.GetBytes(text));

    public string Export(SavedData data) => _reader.TryWrite(data, out string text) ? text : "";

    public string? ExportToFile(SavedData data)
    {
        if (!_reader.TryWrite(data, out string text))
            return null;
        string stem = Path.Combine(_files.Folder, $"{DefaultFileName}-export-{_time.GetUtcNow().UtcDateTime:yyyyMMdd'T'HHmmss'Z'}");
        string path = SavedGameFiles.FreePath(stem, SavedGameFiles.Extension);
        try
        {
            AtomicFile.Write(path, Encoding.ASCII.GetBytes(text));
            return path;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _logger.LogError($"The saved game could not be exported to '{path}': {exception.Message}");
            return null;
        }
    }

    public SavedData? Import(string text, out string? problem)
    {
        SavedData? data = _reader.ReadText(text, "imported text", out _);
        problem = data is null ? "ui.saves.import_not_a_save" : null;
        return data;
    }

    public SavedData? ImportFile(string path, out string? problem)
    {
        if (!File.Exists(path))
        {
            _logger.LogWarning($"No saved game to import at '{path}'.");
            problem = "ui.saves.import_no_file";
            return null;
        }
        if (new FileInfo(path).Length > MaxImportBytes)
        {
            // a file dropped by mistake (a video, a disk image) is not read whole to find that out
            _logger.LogWarning($"'{path}' is too large to be a saved game ({new FileInfo(path).Length} bytes).");
            problem = "ui.saves.import_not_a_save";
            return null;
        }
        SavedData? data = _reader.ReadFile(path, out _);
        problem = data is null ? "ui.saves.import_not_a_save" : null;
        return data;
    }

    /// <summary>The current save, its backup, then the rotating backups newest first.</summary>
    private IEnumerable<(string Path, bool IsBackup)> Candidates()
    {
        if (File.Exists(_files.MainPath))
            yield return (_files.MainPath, false);
        if (File.Exists(_files.BackupPath))
            yield return (_files.BackupPath, true);
        foreach (string backup in _files.ListBackups())
            yield return (backup, true);
    }

    private bool TryBuild<T>(Func<SavedData, T> build, SavedData data, string path, out T? built)
    {
        try
        {
            built = build(data);
            return true;
        }
        catch (Exception exception) when (exception is not GameConfigException)
        {
            // whatever a bad record makes the model throw, the next file is tried
            _logger.LogError($"The saved game '{path}' cannot be built into a game: {exception.GetType().Name}: {exception.Message}");
            built = default;
            return false;
        }
    }

    private string? MoveAside(string path)
    {
        string aside = SavedGameFiles.UnreadablePath(path, _time.GetUtcNow());
        try
        {
            File.Move(path, aside, overwrite: false);
            _logger.LogWarning($"The unreadable file '{path}' was kept as '{aside}'.");
            return aside;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _logger.LogError($"The unreadable file '{path}' could not be moved aside: {exception.Message}");
            return null;
        }
    }

    private void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _logger.LogWarning($"The unfinished save '{path}' could not be removed: {exception.Message}");
        }
    }
}
