using Game.Data;

namespace Game;

/// <summary>The backups and copies of a saved game kept beside it.</summary>
public interface ISavedGameArchive
{
    /// <summary>The folder the files are kept in.</summary>
    string DataFolder { get; }

    /// <summary>How the last load went, once: later calls give nothing until the next load.</summary>
    SavedGameLoadReport? TakeLoadReport();

    /// <summary>The rotating backups, newest first; unreadable ones are left out.</summary>
    IReadOnlyList<SavedGameBackup> ListBackups();

    /// <summary>The checked record of a backup, or null when it cannot be read.</summary>
    SavedData? ReadBackup(string path);

    /// <summary>Keeps <paramref name="data"/> as a new rotating backup; false when it could not be written.</summary>
    bool KeepBackup(SavedData data);

    /// <summary>The saved game as text that <see cref="Import"/> reads back.</summary>
    string Export(SavedData data);

    /// <summary>Writes the exported text to a new file in the data folder; its path, or null when it failed.</summary>
    string? ExportToFile(SavedData data);

    /// <summary>The checked record of an exported text, or null with the localization key of the reason.</summary>
    SavedData? Import(string text, out string? problem);

    /// <summary>Where the import button looks for a file to import.</summary>
    string ImportPath { get; }

    /// <summary>The checked record of the file at <paramref name="path"/>, or null with the localization key of the reason.</summary>
    SavedData? ImportFile(string path, out string? problem);
}
