namespace Game.Data;

/// <summary>What the items of an offer set cost.</summary>
public enum CurrencyType
{
    /// <summary>No price: the take button credits the item directly.</summary>
    None = 0,

    /// <summary>A price in gems.</summary>
    Donate = 1,
}
