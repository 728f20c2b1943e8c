using Game.Data;
using Microsoft.Extensions.Logging;

namespace Game;

/// <summary>
/// The rotating backups of the saved game, one file each in the backups folder: one is kept every hour of play and
/// whenever the game asks; beyond <see cref="Kept"/> the oldest go.
/// </summary>
public sealed class SavedGameBackups
{
    /// <summary>How many rotating backups are kept.</summary>
    public const int Kept = 12;

    /// <summary>Seconds of play between two hourly backups.</summary>
    public const double IntervalSeconds = 3600;

    private readonly SavedGameFiles _files;
    private readonly SavedGameReader _reader;
    private readonly TimeProvider _time;
    private readonly ILogger _logger;
    private double? _lastPlaySeconds;

    public SavedGameBackups(SavedGameFiles files, SavedGameReader reader, TimeProvider time, ILogger logger)
    {
        _files = files;
        _reader = reader;
        _time = time;
        _logger = logger;
    }

    /// <summary>The backups that can be read, newest first.</summary>
    public IReadOnlyList<SavedGameBackup> List()
    {
        List<SavedGameBackup> backups = [];
        foreach (string path in _files.ListBackups())
        {
            if (_reader.ReadFile(path, out _) is { } data)
                backups.Add(new SavedGameBackup(path, SavedGameSummary.Of(data)));
        }
        return backups;
    }

    /// <summary>Keeps a backup when an hour of play has passed since the last one (or none was kept yet).</summary>
    public void KeepHourly(double played, ReadOnlySpan<byte> text)
    {
        _lastPlaySeconds ??= NewestPlaySeconds();
        if (_lastPlaySeconds is { } last && played >= last && played - last < IntervalSeconds)
            return;
        Keep(played, text);
    }

    /// <summary>Writes <paramref name="text"/> (the file text of a save of <paramref name="played"/> seconds of play) as a new backup; false (logged) when it failed.</summary>
    public bool Keep(double played, ReadOnlySpan<byte> text)
    {
        try
        {
            Directory.CreateDirectory(_files.BackupsFolder);
            AtomicFile.Write(_files.NewBackupPath(_time.GetUtcNow()), text);
            _lastPlaySeconds = played;
            Prune();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _logger.LogError($"A backup of the game could not be written to '{_files.BackupsFolder}': {exception.Message}");
            return false;
        }
    }

    private double? NewestPlaySeconds()
    {
        foreach (string path in _files.ListBackups())
        {
            if (_reader.ReadFile(path, out _) is { } data)
                return data.SystemData.PlaySeconds;
        }
        return null;
    }

    private void Prune()
    {
        List<string> backups = _files.ListBackups();
        for (int i = Kept; i < backups.Count; i++)
        {
            try
            {
                File.Delete(backups[i]);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                _logger.LogWarning($"The old backup '{backups[i]}' could not be removed: {exception.Message}");
            }
        }
    }
}
