using Engine.UI;
using Game.Data;

namespace Game.UI;

/// <summary>
/// What <see cref="ShopScreensBuilder"/> made (<see cref="Buttons"/> holds every main-screen button of it);
/// <see cref="Construct"/> wires every part to the scene's single instances.
/// </summary>
public sealed record ShopScreens(Engine.Node Buttons, ShopView Shop, Button ShopButton, CoinChestView CoinChest, RateGameView Rating, BoosterButtonsView Boosters)
{
    public void Construct(GameInfo gameInfo, RewardCalculator rewardCalculator, RewardAccrual rewardAccrual,
        IReadOnlyList<SingleOfferSetConfig> offerSets, StorePage storePage, TimeProvider clock)
    {
        Boosters.Construct(gameInfo);
        Shop.Construct(gameInfo, rewardCalculator, rewardAccrual, offerSets, storePage);
        CoinChest.Construct(gameInfo, rewardCalculator, rewardAccrual, offerSets);
        Rating.Construct(gameInfo, storePage, clock);
    }
}
