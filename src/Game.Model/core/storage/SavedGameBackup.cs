namespace Game;

/// <summary>One rotating backup: its file and what it holds.</summary>
public sealed record SavedGameBackup(string Path, SavedGameSummary Summary);
