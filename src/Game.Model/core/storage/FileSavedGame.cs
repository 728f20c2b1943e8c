using System.Text;
using Game.Data;

namespace Game;

/// <summary>
/// The saved game in one encrypted file of the data folder. A save is written beside the current file, flushed to
/// disk and renamed over it; the previous save is first copied aside and renamed into place as the backup, so no
/// file ever stands empty or half written. Besides it, rotating backups are kept: one an hour of play and one
/// whenever the game asks (before a prestige, a restore or an import). Loading tries the current save, the backup
/// and the rotating backups newest first; a file that cannot be read, is not a saved game or cannot be built into a
/// game is moved aside under a name of its own, and only when none loads does a new game start.
/// </summary>
public sealed class FileSavedGame : ISaveLoadSavedGame, ISavedGameArchive
{
    public const string DefaultFileName = "SavedGame";

    /// <summary>How many rotating backups are kept; the oldest go first.</summary>
    public const int KeptBackups = 12;

    /// <summary>Seconds of play between two hourly backups.</summary>
    public const double BackupIntervalSeconds = 3600;

    private readonly SavedGameFiles _files;
    private readonly AesEncryption _encryption;
    private readonly StartingSavedData _startingSavedData;
    private readonly TimeProvider _time;
    private readonly ILogger _logger;
    private double? _lastBackupPlaySeconds;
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
        _encryption = encryption;
        _startingSavedData = startingSavedData;
        _time = time;
        _logger = logger;
    }

    public string FilePath => _files.MainPath;

    public string DataFolder => _files.Folder;

    public SavedGameLoadReport? TakeLoadReport()
    {
        SavedGameLoadReport? report = _lastLoad;
        _lastLoad = null;
        return report;
    }

    public bool Save(SavedData data)
    {
        if (!TryEncrypt(data, out string text))
            return false;
        try
        {
            Directory.CreateDirectory(_files.Folder);
            AtomicFile.Write(_files.TemporaryPath, Encoding.ASCII.GetBytes(text));
            if (File.Exists(_files.MainPath))
                AtomicFile.Copy(_files.MainPath, _files.BackupPath);
            File.Move(_files.TemporaryPath, _files.MainPath, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _logger.Error($"The game was not saved to '{_files.MainPath}': {exception.Message}");
            TryDelete(_files.TemporaryPath);
            return false;
        }

        KeepHourlyBackup(data, text);
        return true;
    }

    public SavedData Load() => Load(data => data);

    public T Load<T>(Func<SavedData, T> build)
    {
        List<string> movedAside = [];
        foreach ((string path, bool isBackup) in Candidates())
        {
            SavedData? data = TryRead(path, out int repairs);
            if (data != null && TryBuild(build, data, path, out T? built))
            {
                if (isBackup)
                    _logger.Warning($"The game was loaded from the backup '{path}'.");
                _lastLoad = new SavedGameLoadReport(_files.Folder, path, isBackup, movedAside, repairs);
                return built!;
            }

            if (MoveAside(path) is { } aside)
                movedAside.Add(aside);
        }

        if (movedAside.Count > 0)
            _logger.Warning("No readable saved game was found; a new game starts.");
        _lastLoad = new SavedGameLoadReport(_files.Folder, null, false, movedAside, 0);
        return build(CreateStartSavedData());
    }

    public SavedData CreateStartSavedData() => _startingSavedData.GetData();

    public IReadOnlyList<SavedGameBackup> ListBackups()
    {
        List<SavedGameBackup> backups = [];
        foreach (string path in _files.ListBackups())
        {
            if (ReadBackup(path) is { } data)
                backups.Add(new SavedGameBackup(path, SavedGameSummary.Of(data)));
        }
        return backups;
    }

    public SavedData? ReadBackup(string path) => TryRead(path, out _);

    public bool KeepBackup(SavedData data) => TryEncrypt(data, out string text) && WriteBackup(data, text);

    public string Export(SavedData data) => TryEncrypt(data, out string text) ? text : "";

    public string? ExportToFile(SavedData data)
    {
        if (!TryEncrypt(data, out string text))
            return null;
        string path = SavedGameFiles.FreePath(Path.Combine(_files.Folder, $"{DefaultFileName}-export-{_time.GetUtcNow().UtcDateTime:yyyyMMdd'T'HHmmss'Z'}"), SavedGameFiles.Extension);
        try
        {
            AtomicFile.Write(path, Encoding.ASCII.GetBytes(text));
            return path;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _logger.Error($"The saved game could not be exported to '{path}': {exception.Message}");
            return null;
        }
    }

    public SavedData? Import(string text, out string? problem)
    {
        string? json = text.Length == 0 ? null : _encryption.Decrypt(text.Trim());
        SavedData? data = string.IsNullOrEmpty(json) ? null : SavedGameJson.Deserialize(json);
        if (data == null || !SavedDataRepair.TryRepair(data, _logger, "imported text", out _))
        {
            problem = "ui.saves.import_not_a_save";
            return null;
        }
        problem = null;
        return data;
    }

    public string ImportPath => Path.Combine(_files.Folder, SavedGameFiles.ImportFileName);

    public SavedData? ImportFile(out string? problem)
    {
        string text;
        try
        {
            text = File.ReadAllText(ImportPath, Encoding.UTF8);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _logger.Warning($"No saved game to import at '{ImportPath}': {exception.Message}");
            problem = "ui.saves.import_no_file";
            return null;
        }
        return Import(text, out problem);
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
            _logger.Error($"The saved game '{path}' cannot be built into a game: {exception.GetType().Name}: {exception.Message}");
            built = default;
            return false;
        }
    }

    private SavedData? TryRead(string path, out int repairs)
    {
        repairs = 0;
        string text;
        try
        {
            text = File.ReadAllText(path, Encoding.UTF8);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _logger.Error($"The saved game '{path}' cannot be read: {exception.Message}");
            return null;
        }

        string? json = _encryption.Decrypt(text);
        if (string.IsNullOrEmpty(json))
        {
            _logger.Error($"The saved game '{path}' cannot be decrypted.");
            return null;
        }

        SavedData? data = SavedGameJson.Deserialize(json);
        if (data == null)
        {
            _logger.Error($"The saved game '{path}' does not hold a valid saved-game record.");
            return null;
        }
        return SavedDataRepair.TryRepair(data, _logger, path, out repairs) ? data : null;
    }

    private bool TryEncrypt(SavedData data, out string text)
    {
        try
        {
            text = _encryption.Encrypt(SavedGameJson.Serialize(data));
            return true;
        }
        catch (ArgumentException exception)
        {
            _logger.Error($"The game was not saved: its record cannot be written as JSON ({exception.Message}).");
            text = "";
            return false;
        }
    }

    private void KeepHourlyBackup(SavedData data, string text)
    {
        _lastBackupPlaySeconds ??= NewestBackupPlaySeconds();
        if (_lastBackupPlaySeconds is { } last && data.SystemData.PlaySeconds - last < BackupIntervalSeconds && data.SystemData.PlaySeconds >= last)
            return;
        WriteBackup(data, text);
    }

    private double? NewestBackupPlaySeconds()
    {
        foreach (string path in _files.ListBackups())
        {
            if (ReadBackup(path) is { } data)
                return data.SystemData.PlaySeconds;
        }
        return null;
    }

    private bool WriteBackup(SavedData data, string text)
    {
        try
        {
            Directory.CreateDirectory(_files.BackupsFolder);
            AtomicFile.Write(_files.NewBackupPath(_time.GetUtcNow()), Encoding.ASCII.GetBytes(text));
            _lastBackupPlaySeconds = data.SystemData.PlaySeconds;
            PruneBackups();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _logger.Error($"A backup of the game could not be written to '{_files.BackupsFolder}': {exception.Message}");
            return false;
        }
    }

    private void PruneBackups()
    {
        List<string> backups = _files.ListBackups();
        for (int i = KeptBackups; i < backups.Count; i++)
            TryDelete(backups[i]);
    }

    private string? MoveAside(string path)
    {
        string aside = SavedGameFiles.UnreadablePath(path, _time.GetUtcNow());
        try
        {
            File.Move(path, aside, overwrite: false);
            _logger.Warning($"The unreadable file '{path}' was kept as '{aside}'.");
            return aside;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _logger.Error($"The unreadable file '{path}' could not be moved aside: {exception.Message}");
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
            _logger.Warning($"The file '{path}' could not be removed: {exception.Message}");
        }
    }
}
