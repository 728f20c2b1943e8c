namespace Game.Data;

/// <summary>Monthly timed offers and when they were made.</summary>
public sealed class MonthlyOfferSavedData
{
    /// <summary>File time (100 ns ticks since 1601-01-01 UTC); 0 = never set.</summary>
    public long DateCreated { get; set; }

    public List<TempOfferSavedData> Offers { get; set; } = [];
}
