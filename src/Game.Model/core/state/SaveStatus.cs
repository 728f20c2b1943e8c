namespace Game;

/// <summary>Whether the last save reached the disk; the game keeps retrying, and the player sees it, until one does.</summary>
public sealed class SaveStatus
{
    /// <summary>Raised when a save fails after one that succeeded, and when one succeeds after a failure.</summary>
    public event Action<bool>? Changed;

    public bool IsFailing { get; private set; }

    public void Report(bool saved)
    {
        bool failing = !saved;
        if (failing == IsFailing)
            return;
        IsFailing = failing;
        Changed?.Invoke(IsFailing);
    }
}
