namespace Engine.Resources;

/// <summary>A record file that could not be read: which file, where in it, and why.</summary>
public sealed class RecordLoadException(string file, string? jsonPath, string message, Exception? inner = null)
    : Exception($"{file}: {(jsonPath is null ? "" : jsonPath + ": ")}{message}", inner)
{
    public string File { get; } = file;

    public string? JsonPath { get; } = jsonPath;
}
