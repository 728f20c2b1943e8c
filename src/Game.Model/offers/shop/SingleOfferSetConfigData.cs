namespace Game.Data;

/// <summary>One headed group of shop items ("Purchase/Configs/SingleOfferSets/").</summary>
public sealed record SingleOfferSetConfigData
{
    /// <summary>The set's place in the shop, ascending; the set with id 1 also feeds the not-enough-gems offer.</summary>
    public int Id { get; init; }

    /// <summary>Localization key of the set's heading.</summary>
    public string Name { get; init; } = "";

    public CurrencyType CurrencyType { get; init; }

    /// <summary>One shop item per entry; in gem sets <see cref="SingleOfferData.Price"/> is the gem price.</summary>
    public IReadOnlyList<SingleOfferData> Content { get; init; } = [];
}
