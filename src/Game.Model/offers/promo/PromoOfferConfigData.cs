namespace Game.Data;

/// <summary>One configured timed offer. <see cref="Id"/> is unique among all promo configurations.</summary>
public sealed record PromoOfferConfigData
{
    public int Id { get; init; }

    public PromoType PromoType { get; init; }

    public MultiOfferData OfferData { get; init; } = new();
}
