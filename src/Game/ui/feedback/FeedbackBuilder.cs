using Engine;
using Engine.Scenes;
using Engine.UI;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// The feedback layer over every screen: coins flying from the sell button to the coin counter (which rolls up) and
/// the window sound of every window under <c>windows</c>.
/// </summary>
public static class FeedbackBuilder
{
    /// <param name="screen">The main screen's canvas, which the factory window hides while it covers it.</param>
    public static CoinFlight Build(Scene scene, HudParts hud, FactoryWindowParts factoryWindow, Node windows, Canvas screen, MotionSettings motion,
        GameInfo gameInfo, ConsumptionResourceCollection consumption)
    {
        Node root = KitScreen.Canvas(scene, "Feedback", sortOrder: 30);
        Node layer = root.CreateChild("Coins");
        layer.RectTransform.Stretch();
        DoubleValueDisplay coins = hud.Currency.Coins;
        CounterRoll counter = coins.Node.AddComponent<CounterRoll>();
        counter.Construct(coins.Text, gameInfo.Currency.Coins);
        ScreenPeek peek = root.AddComponent<ScreenPeek>();
        peek.Construct(screen, factoryWindow.Window.Animation);
        CoinFlight flight = layer.AddComponent<CoinFlight>();
        flight.Construct(peek, factoryWindow.Warehouse.SellButton.RectTransform, (coins.Node.Parent!.Find("Icon") ?? coins.Node.Parent!).RectTransform, counter, motion, gameInfo.Currency.Coins);
        flight.Construct(consumption);
        UiSparkles sparkles = root.CreateChild("Sparkles").AddComponent<UiSparkles>();
        sparkles.RectTransform.Stretch();
        root.AddComponent<PurchaseFeedback>().Construct(factoryWindow.Production, factoryWindow.Production.Icon.Node.Parent!.RectTransform, sparkles);
        root.CreateChild("WindowSounds").AddComponent<WindowOpenSound>().Construct(windows);
        return flight;
    }
}
