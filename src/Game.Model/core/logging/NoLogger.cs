namespace Game;

/// <summary>A log that keeps nothing, for objects that need one where nobody reads it.</summary>
public sealed class NoLogger : ILogger
{
    public static readonly NoLogger Instance = new();

    public void Info(string message) { }

    public void Warning(string message) { }

    public void Error(string message) { }
}
