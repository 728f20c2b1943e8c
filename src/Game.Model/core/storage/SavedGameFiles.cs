namespace Game;

/// <summary>The names of the saved game's files in the data folder.</summary>
public sealed class SavedGameFiles
{
    public const string Extension = ".mavu";

    public SavedGameFiles(string dataFolder, string fileName)
    {
        Folder = dataFolder;
        MainPath = Path.Combine(dataFolder, fileName + Extension);
        BackupPath = MainPath + ".bak";
        TemporaryPath = MainPath + ".tmp";
    }

    public string Folder { get; }

    /// <summary>The current save.</summary>
    public string MainPath { get; }

    /// <summary>The save before the current one.</summary>
    public string BackupPath { get; }

    /// <summary>A save being written; it replaces the current one only once it is complete on disk.</summary>
    public string TemporaryPath { get; }

    /// <summary>Where an unreadable file is moved so that nothing overwrites it.</summary>
    public static string UnreadablePath(string path, DateTimeOffset now) =>
        $"{path}.unreadable-{now.UtcDateTime:yyyyMMdd'T'HHmmss'Z'}";
}
