using Game.Data;
using Microsoft.Extensions.Logging;

namespace Game;

/// <summary>
/// Writes saves off the main thread: <see cref="Save"/> turns the record into JSON in a buffer of its own on the
/// caller's thread (so the record is the caller's again at once) and hands the bytes to the game's
/// <see cref="BackgroundFileWriter"/>, which encrypts them and writes them through the file store (temporary file,
/// rename, backups), one write after another in the order they were queued. Everything else (loading, backups,
/// export, import) waits for the writes in flight and then goes to the file store on the caller's thread.
/// </summary>
public sealed class BackgroundSavedGame : ISaveLoadSavedGame, ISavedGameArchive
{
    private readonly FileSavedGame _files;
    private readonly BackgroundFileWriter _writer;
    private readonly WriteOutcomes _outcomes = new();
    private readonly SavedGameJsonWriter _json;
    private readonly QueuedWrites<SavedGameWrite> _writes;

    public BackgroundSavedGame(FileSavedGame files, BackgroundFileWriter writer, ILogger logger)
    {
        _files = files;
        _writer = writer;
        _json = new SavedGameJsonWriter(logger);
        _writes = new QueuedWrites<SavedGameWrite>(() => new SavedGameWrite(files, _outcomes));
    }

    public string DataFolder => _files.DataFolder;

    public string ImportPath => _files.ImportPath;

    /// <summary>
    /// Queues the record's JSON and returns at once: false when the record cannot be written as JSON (logged) or the
    /// last write that finished had failed. The outcome of this write reaches the save status through
    /// <see cref="TakeFinished"/> once it is on disk.
    /// </summary>
    public bool Save(SavedData data)
    {
        bool lastWritten = !_outcomes.LastFailed;
        SavedGameWrite write = _writes.Take();
        if (!_json.TryWrite(data, write.Bytes))
            return false;
        write.PlaySeconds = data.SystemData.PlaySeconds;
        _writer.Queue(write);
        return lastWritten;
    }

    public SavedData Load()
    {
        Flush();
        return _files.Load();
    }

    public T Load<T>(Func<SavedData, T> build)
    {
        Flush();
        return _files.Load(build);
    }

    public SavedData CreateStartSavedData() => _files.CreateStartSavedData();

    public SavedGameLoadReport? TakeLoadReport() => _files.TakeLoadReport();

    public IReadOnlyList<SavedGameBackup> ListBackups()
    {
        Flush();
        return _files.ListBackups();
    }

    public SavedData? ReadBackup(string path)
    {
        Flush();
        return _files.ReadBackup(path);
    }

    public bool KeepBackup(SavedData data)
    {
        Flush();
        return _files.KeepBackup(data);
    }

    public string Export(SavedData data) => _files.Export(data);

    public string? ExportToFile(SavedData data)
    {
        Flush();
        return _files.ExportToFile(data);
    }

    public SavedData? Import(string text, out string? problem) => _files.Import(text, out problem);

    public SavedData? ImportFile(string path, out string? problem)
    {
        Flush();
        return _files.ImportFile(path, out problem);
    }

    /// <summary>
    /// Whether the last write that finished reached the disk, when any finished since the last call (for the save
    /// status on the main thread); null when none did.
    /// </summary>
    public bool? TakeFinished() => _outcomes.TakeFinished();

    /// <summary>Returns once every write queued so far to the game's writer is done (written or failed).</summary>
    public void Flush() => _writer.Flush();
}
