namespace Game;

/// <summary>How the saved game was found at start: from which file, or a new game, and which files were moved aside.</summary>
public sealed record SavedGameLoadReport(string DataFolder, string? LoadedFrom, bool LoadedFromBackup, IReadOnlyList<string> MovedAside, int Repairs)
{
    /// <summary>Whether the player needs to hear about it.</summary>
    public bool IsNotable => LoadedFromBackup || MovedAside.Count > 0;
}
