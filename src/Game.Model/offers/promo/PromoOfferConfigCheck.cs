/*
 * Stops at the first bad configuration with an InvalidDataException; PromoOffers runs it before
 * building the pools.
 */
using Game.Data;

namespace Game.Purchasing;

/// <summary>Rejects promo configurations that the offer sets cannot tell apart or place.</summary>
internal static class PromoOfferConfigCheck
{
    public static void ThrowIfInvalid(IReadOnlyList<PromoOfferConfig> configs)
    {
        HashSet<int> ids = [];
        foreach (PromoOfferConfig config in configs)
        {
            // An undefined type such as 3 would match none of the three pools and never be
            // offered.
            if (!Enum.IsDefined(config.PromoType))
            {
                throw new InvalidDataException(
                    $"Promo offer configuration {config.Id}: field PromoType has the unknown value {(int)config.PromoType}.");
            }
            // Ids must differ across types too.
            if (!ids.Add(config.Id))
                throw new InvalidDataException($"Promo offer configurations: field Id {config.Id} is used more than once.");
        }
    }
}
