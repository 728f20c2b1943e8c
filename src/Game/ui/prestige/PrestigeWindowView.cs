using Engine;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>What the prestige window's builder made; <see cref="Construct"/> hands the scene's collaborators to its components.</summary>
public sealed record PrestigeWindowView(
    WindowParts Parts,
    PrestigeWindow Window,
    ClosedObtainPrestige Lock,
    ButtonPurchase ReceiveButton,
    AdsRewardSource AdButton,
    GemPurchaseButton GemButton,
    Node Cover)
{
    public void Construct(GameInfo gameInfo, EarnedPrestige earnedPrestige, IDisposable sceneModel)
    {
        Window.Construct(gameInfo, earnedPrestige, sceneModel);
        Lock.Construct(gameInfo, earnedPrestige, gameInfo.Factories);
        GemButton.Construct(gameInfo.Currency.Gems);
        AdButton.Construct(gameInfo.PromoOffers.DisabledAds);
    }
}
