namespace Game;

/// <summary>A save's JSON queued for the file store, with the play time the hourly backups count by.</summary>
internal sealed class SavedGameWrite : QueuedWrite
{
    private readonly FileSavedGame _files;
    private readonly WriteOutcomes _outcomes;

    public SavedGameWrite(FileSavedGame files, WriteOutcomes outcomes)
    {
        _files = files;
        _outcomes = outcomes;
    }

    public double PlaySeconds { get; set; }

    protected override void Write(ReadOnlySpan<byte> bytes) => _outcomes.Finish(_files.SaveJson(bytes, PlaySeconds));
}
