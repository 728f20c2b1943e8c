namespace Game.Data;

/// <summary>
/// One reward entry. <see cref="Count"/> is the configured count (gems, booster minutes or minutes of income);
/// the copies that windows hand on after calculation carry the calculated amount instead.
/// </summary>
public sealed record SingleOfferData
{
    /// <summary>Icon key of the entry (for example "gem").</summary>
    public string Icon { get; init; } = "";

    /// <summary>Localization key of the entry's title.</summary>
    public string Name { get; init; } = "";

    /// <summary>Localization key of a text with one placeholder for the amount.</summary>
    public string Description { get; init; } = "";

    public RewardType Type { get; init; }

    public double Count { get; init; }

    /// <summary>Price in gems, read only by gem-priced shop items.</summary>
    public int Price { get; init; }
}
