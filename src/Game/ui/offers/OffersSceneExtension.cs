using Engine;
using Game.Ads;
using Game.Initializer;
using Game.Platform;

namespace Game.UI;

/// <summary>
/// Plugs the reward screens into the game scene: the daily offer's icon, window and start-up member, the calendar
/// button and window, the daily chest button and window, and the window that lists what an offer gave.
/// </summary>
public sealed class OffersSceneExtension : IGameSceneExtension
{
    public const string StartingOffersName = "StartingOffers";

    private readonly IRandom _random;

    /// <param name="random">The draw of the day's offer among the untaken ones.</param>
    public OffersSceneExtension(IRandom random)
    {
        ArgumentNullException.ThrowIfNull(random);
        _random = random;
    }

    public void Build(GameSceneParts parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        GameSceneContainer container = parts.Container;
        GameInfo gameInfo = container.GameInfo;
        IconGlyphs icons = container.Context.Icons;
        JsonOfferConfigs configs = new(container.Context.ContentRoot);
        Node buttons = MainScreenButton.Column(parts.Screen);
        parts.Map.View.ReserveSide(buttons);
        DisabledAds disabledAds = gameInfo.PromoOffers.DisabledAds;

        PurchasedOfferWindow purchased = PurchasedOfferWindowBuilder.Build(parts.Windows, icons);
        OfferWindow offerWindow = OfferWindowBuilder.Build(parts.Windows, icons, purchased);
        offerWindow.Construct(container.RewardCalculator, container.RewardAccrual);
        TempOfferPresentor presentor = OfferWindowBuilder.BuildPresentor(buttons, offerWindow, icons, 0);
        DailyOfferMaker dailyOffer = parts.Windows.CreateChild("DailyOfferMaker").AddComponent<DailyOfferMaker>();
        dailyOffer.Construct(offerWindow, presentor, gameInfo, _random);
        StartingOffersOf(parts.Windows).Add(dailyOffer);

        FreeCalendarView calendar = FreeCalendarWindowBuilder.Build(parts.Windows, buttons, icons, 1);
        calendar.Window.Construct(gameInfo, configs.CalendarDays);
        calendar.RewardPanel.Construct(gameInfo, container.RewardCalculator, container.RewardAccrual);
        calendar.RewardWindow.Construct(container.RewardAccrual);
        calendar.DoubleSource.Construct(disabledAds);
        calendar.Checker.Construct(gameInfo);
        parts.FactoryWindowCreator.Node.GetComponent<NamedScreens>()?.Add("calendar", calendar.Window.Open);

        FreeOfferView chest = FreeOfferWindowBuilder.Build(parts.Windows, buttons, icons, 2);
        chest.Window.Construct(gameInfo, container.RewardCalculator, container.RewardAccrual);
        chest.OpenSource.Construct(disabledAds);
        chest.Checker.Construct(gameInfo, configs.DailyChest);

        // What an offer gave shows over the window it was taken in.
        purchased.Node.SetAsLastSibling();
    }

    /// <summary>The start-up queue the progression screens made, or a new one when they are not plugged in.</summary>
    private static StartingOfferCreator StartingOffersOf(Node windows) =>
        windows.Find(StartingOffersName)?.GetComponent<StartingOfferCreator>()
        ?? windows.CreateChild(StartingOffersName).AddComponent<StartingOfferCreator>();
}
