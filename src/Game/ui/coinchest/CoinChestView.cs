/*
 * Carries the built coin chest and gem offer parts to scene set-up, where one call gives them the
 * currencies, rewards and offer sets they work with.
 */
using Engine.UI;
using Game.Data;

namespace Game.UI;

/// <summary>What the coin-chest builder made; <see cref="Construct"/> hands the scene's collaborators to its components.</summary>
public sealed record CoinChestView(
    CoinChestOfferWindow ChestWindow,
    AdsRewardSource Payment,
    Button ChestButton,
    CoinChestOfferActivator Activator,
    NotEnoughOfferWindow NotEnoughWindow,
    NotEnoughOfferSelector NotEnoughSelector)
{
    public void Construct(GameInfo gameInfo, RewardCalculator rewardCalculator, RewardAccrual rewardAccrual, IReadOnlyList<SingleOfferSetConfig> offerSets)
    {
        Payment.Construct(gameInfo.PromoOffers.DisabledAds);
        ChestWindow.Construct(gameInfo.Currency, rewardCalculator);
        NotEnoughWindow.Construct(rewardAccrual);
        // Has to happen before the selector is enabled: its OnEnable subscribes to failed spends
        // only if the gem currency is already set.
        NotEnoughSelector.Construct(gameInfo.Currency, offerSets);
    }
}
