namespace MavuLibrary.Tools;

/// <summary>Sheet text that cannot be read, with the place of the fault (1-based line and column).</summary>
public sealed class SheetFormatException : FormatException
{
    public SheetFormatException(string sourceName, int line, int column, string reason)
        : base($"{sourceName}:{line}:{column}: {reason}")
    {
        SourceName = sourceName;
        Line = line;
        Column = column;
        Reason = reason;
    }

    public string SourceName { get; }

    public int Line { get; }

    public int Column { get; }

    public string Reason { get; }
}
