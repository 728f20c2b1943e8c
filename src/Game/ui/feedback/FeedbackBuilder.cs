using Engine;
using Engine.World;
using Engine.Scenes;
using Engine.UI;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// The feedback layer over every screen: coins flying from the sell button (and now and then from a merchant's
/// building) to the coin counter (which rolls up) and
/// the window sound of every window under <c>windows</c>.
/// </summary>
public static class FeedbackBuilder
{
    public static CoinFlight Build(Scene scene, HudParts hud, FactoryWindowParts factoryWindow, Node windows, MotionSettings motion,
        GameInfo gameInfo, ConsumptionResourceCollection consumption)
    {
        Node root = KitScreen.Canvas(scene, "Feedback", sortOrder: 30);
        Node layer = root.CreateChild("Coins");
        layer.RectTransform.Stretch();
        DoubleValueDisplay coins = hud.Currency.Coins;
        CounterRoll counter = coins.Node.AddComponent<CounterRoll>();
        counter.Construct(coins.Text, gameInfo.Currency.Coins);
        // The counter is on the balances' canvas, above every window, so the coins always land in view.
        CoinFlight flight = layer.AddComponent<CoinFlight>();
        flight.Construct(factoryWindow.Warehouse.SellButton.RectTransform, (coins.Node.Parent!.Find("Icon") ?? coins.Node.Parent!).RectTransform, counter, motion, gameInfo.Currency.Coins);
        flight.Construct(consumption, scene.Find("World/Map"), scene.Find("MainCamera")?.GetComponent<Camera2D>());
        UiSparkles sparkles = root.CreateChild("Sparkles").AddComponent<UiSparkles>();
        sparkles.RectTransform.Stretch();
        root.AddComponent<PurchaseFeedback>().Construct(factoryWindow.Production, factoryWindow.Production.Icon.Node.Parent!.RectTransform, sparkles);
        root.CreateChild("WindowSounds").AddComponent<WindowOpenSound>().Construct(windows);
        return flight;
    }
}
