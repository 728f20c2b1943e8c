namespace Game.Data;

/// <summary>An offer: a picture, a title key and its reward entries in display order.</summary>
public sealed record MultiOfferData
{
    /// <summary>Icon key of the offer's picture.</summary>
    public string Icon { get; init; } = "";

    /// <summary>Localization key of the offer's title.</summary>
    public string Name { get; init; } = "";

    public IReadOnlyList<SingleOfferData> Content { get; init; } = [];
}
