namespace Game.Data;

/// <summary>The daily chest's offer ("Purchase/Configs/FreeOffer/"): its picture, title key and rewards.</summary>
public sealed class FreeOfferConfig
{
    public FreeOfferConfig(MultiOfferData offer)
    {
        ArgumentNullException.ThrowIfNull(offer);
        Offer = offer;
    }

    public MultiOfferData Offer { get; }
}
