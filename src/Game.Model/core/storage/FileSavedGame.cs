using System.Text;
using Game.Data;

namespace Game;

/// <summary>
/// The saved game in one encrypted file of the data folder. A save is written beside the current file, flushed
/// to disk and renamed over it, keeping the previous save as a backup, so a crash mid-write never loses a game.
/// An unreadable file is moved aside and the backup is tried before a new game starts; write errors are logged.
/// </summary>
public sealed class FileSavedGame : ISaveLoadSavedGame
{
    public const string DefaultFileName = "SavedGame";

    private readonly SavedGameFiles _files;
    private readonly AesEncryption _encryption;
    private readonly StartingSavedData _startingSavedData;
    private readonly TimeProvider _time;
    private readonly ILogger _logger;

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

    public void Save(SavedData data) => TrySave(data);

    /// <summary>Writes the record (logging why when it cannot); false when the file was not written.</summary>
    public bool TrySave(SavedData data)
    {
        string text;
        try
        {
            text = _encryption.Encrypt(SavedGameJson.Serialize(data));
        }
        catch (ArgumentException exception)
        {
            _logger.Error($"The game was not saved: its record cannot be written as JSON ({exception.Message}).");
            return false;
        }

        try
        {
            WriteAtomically(text);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _logger.Error($"The game was not saved to '{_files.MainPath}': {exception.Message}");
            TryDelete(_files.TemporaryPath);
            return false;
        }
    }

    public SavedData Load()
    {
        if (!File.Exists(_files.MainPath))
        {
            // A crash between keeping the backup and renaming the new save leaves only the backup.
            return File.Exists(_files.BackupPath) ? LoadBackupOrNewGame() : CreateStartSavedData();
        }

        SavedData? data = TryRead(_files.MainPath);
        if (data != null)
            return data;
        MoveAside(_files.MainPath);
        return LoadBackupOrNewGame();
    }

    public SavedData CreateStartSavedData() => _startingSavedData.GetData();

    private SavedData LoadBackupOrNewGame()
    {
        if (File.Exists(_files.BackupPath))
        {
            SavedData? backup = TryRead(_files.BackupPath);
            if (backup != null)
            {
                _logger.Warning($"The game was loaded from the backup '{_files.BackupPath}'.");
                return backup;
            }

            MoveAside(_files.BackupPath);
        }

        _logger.Warning("No readable saved game was found; a new game starts.");
        return CreateStartSavedData();
    }

    private SavedData? TryRead(string path)
    {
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
            _logger.Error($"The saved game '{path}' does not hold a valid saved-game record.");
        return data;
    }

    private void WriteAtomically(string text)
    {
        Directory.CreateDirectory(_files.Folder);
        using (FileStream stream = new(_files.TemporaryPath, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            byte[] bytes = Encoding.ASCII.GetBytes(text);
            stream.Write(bytes, 0, bytes.Length);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(_files.MainPath))
            File.Copy(_files.MainPath, _files.BackupPath, overwrite: true);
        File.Move(_files.TemporaryPath, _files.MainPath, overwrite: true);
    }

    private void MoveAside(string path)
    {
        string aside = SavedGameFiles.UnreadablePath(path, _time.GetUtcNow());
        try
        {
            File.Move(path, aside, overwrite: true);
            _logger.Warning($"The unreadable file '{path}' was kept as '{aside}'.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _logger.Error($"The unreadable file '{path}' could not be moved aside: {exception.Message}");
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
            _logger.Warning($"The unfinished save '{path}' could not be removed: {exception.Message}");
        }
    }
}
