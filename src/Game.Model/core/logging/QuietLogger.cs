namespace Game;

/// <summary>A log that writes nothing, for code run without one.</summary>
public sealed class QuietLogger : ILogger
{
    public static QuietLogger Instance { get; } = new();

    public void Info(string message)
    {
    }

    public void Warning(string message)
    {
    }

    public void Error(string message)
    {
    }
}
