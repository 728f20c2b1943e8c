namespace Game.Data;

/// <summary>One timed offer: its id, when it was made and whether it was taken.</summary>
public sealed class TempOfferSavedData
{
    public int Id { get; set; }

    /// <summary>File time (100 ns ticks since 1601-01-01 UTC); 0 = never set.</summary>
    public long DateCreated { get; set; }

    public bool IsPurchased { get; set; }
}
