using Game.Data;

namespace Game;

/// <summary>
/// Writes saves off the main thread: <see cref="Save"/> takes the record (already a snapshot of its own) and a
/// writer thread turns it into JSON, encrypts it and writes it through the file store (temporary file, rename,
/// backups), one save after another in the order they were made. There is one writer per process, whatever the
/// number of stores, so a store that loads always sees every save made before. The writer is a foreground thread, so
/// the process does not end before the last save is on disk. Everything else (loading, backups, export, import)
/// waits for the writes in flight and then goes to the file store on the caller's thread.
/// </summary>
public sealed class BackgroundSavedGame : ISaveLoadSavedGame, ISavedGameArchive
{
    private static readonly Queue<(BackgroundSavedGame Store, SavedData Data)> _pending = new();
    private static readonly object _gate = new();
    private static bool _writing;
    private readonly FileSavedGame _files;
    private volatile bool _lastWriteFailed;
    private int _finishedWrites;
    private int _reportedWrites;

    public BackgroundSavedGame(FileSavedGame files) => _files = files;

    /// <summary>A save could not be written (the file store has logged why). Raised on the writer thread.</summary>
    public event Action<SavedData>? WriteFailed;

    public string DataFolder => _files.DataFolder;

    public string ImportPath => _files.ImportPath;

    /// <summary>
    /// Queues the record and returns at once: false when the last write that finished had failed. The outcome of
    /// this write reaches the save status through <see cref="TakeFinished"/> once it is on disk.
    /// </summary>
    public bool Save(SavedData data)
    {
        bool lastWritten = !_lastWriteFailed;
        lock (_gate)
        {
            _pending.Enqueue((this, data));
            if (_writing)
                return lastWritten;
            _writing = true;
        }

        new Thread(WritePending) { Name = "Save writer", IsBackground = false }.Start();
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
    public bool? TakeFinished()
    {
        int finished = Volatile.Read(ref _finishedWrites);
        if (finished == _reportedWrites)
            return null;
        _reportedWrites = finished;
        return !_lastWriteFailed;
    }

    /// <summary>Returns once every save made so far, by any store, is written (or has failed).</summary>
    public static void Flush()
    {
        lock (_gate)
        {
            while (_writing)
                Monitor.Wait(_gate);
        }
    }

    private static void WritePending()
    {
        while (true)
        {
            (BackgroundSavedGame Store, SavedData Data) next;
            lock (_gate)
            {
                if (_pending.Count == 0)
                {
                    _writing = false;
                    Monitor.PulseAll(_gate);
                    return;
                }

                next = _pending.Dequeue();
            }

            next.Store.Write(next.Data);
        }
    }

    private void Write(SavedData data)
    {
        bool written = _files.Save(data);
        _lastWriteFailed = !written;
        Interlocked.Increment(ref _finishedWrites);
        if (!written)
            WriteFailed?.Invoke(data);
    }
}
