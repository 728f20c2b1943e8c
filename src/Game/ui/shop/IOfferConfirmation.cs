using Game.Data;

namespace Game.UI;

/// <summary>The window that tells the player what a taken offer credited.</summary>
public interface IOfferConfirmation
{
    void Open(MultiOfferData offer);
}
