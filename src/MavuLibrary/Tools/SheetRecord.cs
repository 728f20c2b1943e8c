namespace MavuLibrary.Tools;

/// <summary>One configuration record cut from a converted sheet: its file name and its JSON text.</summary>
public sealed record SheetRecord(string FileName, string Json);
