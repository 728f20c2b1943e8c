using Engine;
using Game.Initializer;

namespace Game.UI;

/// <summary>
/// Plugs the shop, the coin chest with the not-enough-gems offer, the rating request and the timed boosters' buttons
/// into the game scene. The shop's sets are read from the content folder's "Purchase/Configs/SingleOfferSets/".
/// </summary>
public sealed class ShopSceneExtension : IGameSceneExtension
{
    public void Build(GameSceneParts parts)
    {
        GameSceneContainer container = parts.Container;
        Node screen = parts.Screen;
        ShopScreens screens = ShopScreensBuilder.Build(screen, parts.Windows, container.Context.Icons);
        StorePage storePage = new(parts.Windows.Host.Window.OpenUrl, container.Context.Logger);
        screens.Construct(container.GameInfo, container.RewardCalculator, container.RewardAccrual,
            new JsonOfferConfigs(container.Context.ContentRoot).OfferSets, storePage, container.Context.Clock);
    }
}
