namespace Game.Data;

/// <summary>End times of the timed boosters.</summary>
public sealed class BoosterCollectionSavedData
{
    public List<BoosterSavedData> Boosters { get; set; } = [];
}
