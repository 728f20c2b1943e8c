/*
 * Bundles the shop's built components and, in Construct, passes each the game objects it needs.
 */
using Engine.UI;
using Game.Data;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>What the shop's builder made; <see cref="Construct"/> hands the scene's collaborators to its components.</summary>
public sealed record ShopView(
    ShopWindow Shop,
    WindowParts Window,
    PurchasedOfferWindow PurchasedOfferWindow,
    OfferWindow OfferWindow,
    IReadOnlyList<Button> Tabs,
    GameRating RateButton)
{
    public void Construct(GameInfo gameInfo, RewardCalculator rewardCalculator, RewardAccrual rewardAccrual, IReadOnlyList<SingleOfferSetConfig> offerSets,
        StorePage storePage)
    {
        RateButton.Construct(storePage);
        OfferWindow.Construct(rewardCalculator, rewardAccrual);
        // This call fills the whole list at once. Its details events lead to OfferWindow, which
        // already has its collaborators by then.
        Shop.Construct(gameInfo, rewardCalculator, rewardAccrual, offerSets);
    }
}
