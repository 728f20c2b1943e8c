/*
 * Rejects a null record at construction, then answers each property from the record it holds, so
 * nothing here can drift from the data.
 */
namespace Game.Data;

/// <summary>A loaded timed-offer configuration ("Purchase/Configs/Promo/").</summary>
public sealed class PromoOfferConfig
{
    private readonly PromoOfferConfigData _data;

    public PromoOfferConfig(PromoOfferConfigData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        _data = data;
    }

    public int Id => _data.Id;

    public PromoType PromoType => _data.PromoType;

    public MultiOfferData OfferData => _data.OfferData;
}
