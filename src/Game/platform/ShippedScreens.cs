using Game.Initializer;
using Game.UI;

namespace Game.Platform;

/// <summary>
/// The screens the game ships, plugged into the game scene in this order: the lists, then the progression screens
/// (whose start-up queue the daily offer joins), the reward screens, the shop, which reuses the reward screens, and last the statistics, which tag every buy button the others built.
/// </summary>
public static class ShippedScreens
{
    public static IReadOnlyList<IGameSceneExtension> Create(IRandom random) =>
        [new ListsSceneExtension(), new ProgressionSceneExtension(), new OffersSceneExtension(random), new ShopSceneExtension(),
            new StatisticsSceneExtension()];
}
