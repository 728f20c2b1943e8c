using Game.Data;

namespace Game;

/// <summary>
/// Writes saves off the main thread: <see cref="Save"/> takes the record (already a snapshot of its own) and a
/// writer thread turns it into JSON, encrypts it and writes it through the file store's temporary file and rename,
/// one save after another in the order they were made. There is one writer per process, whatever the number of
/// stores, so a store that loads always sees every save made before. The writer is a foreground thread, so the
/// process does not end before the last save is on disk; <see cref="Load"/> and <see cref="Flush"/> wait for the
/// writes in flight.
/// </summary>
public sealed class BackgroundSavedGame : ISaveLoadSavedGame
{
    private static readonly Queue<(BackgroundSavedGame Store, SavedData Data)> _pending = new();
    private static readonly object _gate = new();
    private static bool _writing;
    private readonly FileSavedGame _files;

    public BackgroundSavedGame(FileSavedGame files) => _files = files;

    /// <summary>A save could not be written (the file store has logged why). Raised on the writer thread.</summary>
    public event Action<SavedData>? WriteFailed;

    public void Save(SavedData data)
    {
        lock (_gate)
        {
            _pending.Enqueue((this, data));
            if (_writing)
                return;
            _writing = true;
        }

        new Thread(WritePending) { Name = "Save writer", IsBackground = false }.Start();
    }

    public SavedData Load()
    {
        Flush();
        return _files.Load();
    }

    public SavedData CreateStartSavedData() => _files.CreateStartSavedData();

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
        if (!_files.TrySave(data))
            WriteFailed?.Invoke(data);
    }
}
