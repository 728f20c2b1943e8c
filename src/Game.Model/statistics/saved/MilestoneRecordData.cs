namespace Game.Data;

/// <summary>A milestone reached: when (in seconds of play) and whether the player was told yet.</summary>
public sealed class MilestoneRecordData
{
    public string Id { get; set; } = string.Empty;

    public double PlayedSeconds { get; set; }

    public bool Announced { get; set; }
}
