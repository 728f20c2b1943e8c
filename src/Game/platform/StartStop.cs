namespace Game.Platform;

/// <summary>Whether the start was stopped by a data file the game cannot run with; the process then exits with a failure code.</summary>
public sealed class StartStop
{
    public string? Message { get; private set; }

    public bool IsStopped => Message is not null;

    public void Stop(string message) => Message ??= message;
}
