/*
 * Bundles the built offline-earnings components and passes the game's state and services to them
 * in one call, which must come before the window is opened.
 */
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>What the offline-earnings builder made; <see cref="Construct"/> hands the scene's collaborators to its components.</summary>
public sealed record OfflineEarningsView(
    WindowParts Parts,
    OfflineEarningsWindow Window,
    OfflineEarningsOffer Offer,
    AdsRewardSource AdButton,
    GemPurchaseButton GemButton)
{
    public void Construct(GameInfo gameInfo, RewardCalculator rewardCalculator, RewardAccrual rewardAccrual, PauseGame pauseGame)
    {
        Window.Construct(rewardAccrual, gameInfo);
        GemButton.Construct(gameInfo.Currency.Gems);
        AdButton.Construct(gameInfo.PromoOffers.DisabledAds);
        // The pause source must be set before the offer component is enabled, because its OnEnable
        // subscribes to it and throws without it.
        Offer.Construct(Window, pauseGame);
        Offer.Construct(gameInfo, rewardCalculator);
    }
}
