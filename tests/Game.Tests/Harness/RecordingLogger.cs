namespace Game.Tests.Harness;

/// <summary>A log that keeps every line, for tests that check what was reported.</summary>
public sealed class RecordingLogger : ILogger
{
    public List<string> Lines { get; } = [];

    public void Info(string message) => Lines.Add("info: " + message);

    public void Warning(string message) => Lines.Add("warning: " + message);

    public void Error(string message) => Lines.Add("error: " + message);
}
