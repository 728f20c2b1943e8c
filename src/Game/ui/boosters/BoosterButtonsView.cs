using Engine;

namespace Game.UI;

/// <summary>What the booster builder made; <see cref="Construct"/> hands the scene's collaborators to its components.</summary>
public sealed record BoosterButtonsView(Node Row, IReadOnlyList<BoosterButtonView> Boosters)
{
    public void Construct(GameInfo gameInfo)
    {
        foreach (BoosterButtonView booster in Boosters)
        {
            booster.Builder.Construct(gameInfo.Boosters);
            booster.AdsButtons.Construct(gameInfo.PromoOffers.DisabledAds);
        }
    }
}
