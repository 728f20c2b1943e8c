using Game.Data;

namespace Game.UI;

/// <summary>A shop part that hands on an offer once the player has taken it, with the amounts that were credited.</summary>
public interface IMultiOfferPurchase
{
    event Action<MultiOfferData>? Purchased;
}
