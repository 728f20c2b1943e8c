namespace Game;

/// <summary>The names of the saved game's files in the data folder.</summary>
public sealed class SavedGameFiles
{
    public const string Extension = ".mavu";
    public const string BackupsFolderName = "backups";

    /// <summary>The file the game imports a saved game from, in the data folder.</summary>
    public const string ImportFileName = "import.mavu";

    private readonly string _fileName;

    public SavedGameFiles(string dataFolder, string fileName)
    {
        Folder = dataFolder;
        _fileName = fileName;
        MainPath = Path.Combine(dataFolder, fileName + Extension);
        BackupPath = MainPath + ".bak";
        TemporaryPath = MainPath + ".tmp";
        BackupsFolder = Path.Combine(dataFolder, BackupsFolderName);
    }

    public string Folder { get; }

    /// <summary>The current save.</summary>
    public string MainPath { get; }

    /// <summary>The save before the current one.</summary>
    public string BackupPath { get; }

    /// <summary>A save being written; it replaces the current one only once it is complete on disk.</summary>
    public string TemporaryPath { get; }

    /// <summary>The rotating backups, one file each.</summary>
    public string BackupsFolder { get; }

    /// <summary>Where an unreadable file is moved so that nothing overwrites it: a new name, numbered when taken.</summary>
    public static string UnreadablePath(string path, DateTimeOffset now) =>
        FreePath($"{path}.unreadable-{now.UtcDateTime:yyyyMMdd'T'HHmmssfff'Z'}", "");

    /// <summary>A new name for a rotating backup made at <paramref name="now"/>.</summary>
    public string NewBackupPath(DateTimeOffset now) =>
        FreePath(Path.Combine(BackupsFolder, $"{_fileName}-{now.UtcDateTime:yyyyMMdd'T'HHmmssfff'Z'}"), Extension);

    /// <summary>The rotating backups, newest first.</summary>
    public List<string> ListBackups()
    {
        if (!Directory.Exists(BackupsFolder))
            return [];
        List<string> files = [.. Directory.GetFiles(BackupsFolder, _fileName + "-*" + Extension)];
        files.Sort((left, right) => string.CompareOrdinal(right, left));
        return files;
    }

    /// <summary><paramref name="stem"/> with its extension, or numbered from 2 when that name is taken.</summary>
    public static string FreePath(string stem, string extension)
    {
        string path = stem + extension;
        for (int n = 2; File.Exists(path) || Directory.Exists(path); n++)
            path = $"{stem}-{n}{extension}";
        return path;
    }
}
