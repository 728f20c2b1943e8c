using Engine;
using Engine.Input;
using Engine.UI;
using Engine.Scenes;
using Game.Platform;
using Game.Tutorial;
using Game.UI;
using MavuLibrary.Audio;
using MavuLibrary.UI;

namespace Game.Initializer;

/// <summary>
/// The game scene (index 1) and its composition root: the container builds the scene's model in start-up order,
/// the map, the main screen and the factory window are built, every component gets its collaborators through
/// <c>Construct</c>, the platform services (ads, reminders, analytics) are built and the plugged-in screens are added,
/// all before the scene goes live. One component runs the model's frame.
/// </summary>
public static class GameSceneBuilder
{
    public const string Name = "Game";

    /// <summary>The balances' canvas: above the windows, below the tutorial.</summary>
    public const int BalancesSortOrder = 20;

    public static GameSceneParts Build(Scene scene, GameContext context, IReadOnlyList<IGameSceneExtension> extensions)
    {
        GameSceneContainer container = new(context, GameInfoHolderOf(scene));
        GameInfo gameInfo = container.GameInfo;
        GameSceneModel model = container.Model;

        MotionSettings motion = new(context.Settings);
        motion.ApplyTo(scene.Host);
        MapParts map = MapBuilder.Build(scene, FactoryList(gameInfo), context.Icons, BuildingKinds.Load(context.ContentRoot, context.Logger), motion);
        Node screen = KitScreen.Canvas(scene, "Canvas");
        // The balances stay in view above every window.
        Node balances = KitScreen.Canvas(scene, "Balances", sortOrder: BalancesSortOrder);
        HudParts hud = HudBuilder.Build(screen, balances, context.Icons, gameInfo, model.AutoBuilding);
        Node windows = KitScreen.Canvas(scene, "Windows", sortOrder: 10);
        FactoryWindowParts factoryWindow = FactoryWindowBuilder.Build(windows, context.Icons, LongestRecipe(gameInfo), gameInfo);
        // The main screen's buttons are not drawn while the factory window covers them (in a narrow window).
        Engine.UI.Canvas mainCanvas = screen.GetComponentInParent<Engine.UI.Canvas>()
            ?? throw new InvalidOperationException("The main screen is built under a canvas");
        CanvasWindowSwitcher switcher = factoryWindow.Window.Root.AddComponent<CanvasWindowSwitcher>();
        switcher.Construct(factoryWindow.Window.Window, mainCanvas);
        factoryWindow.Window.Root.AddComponent<SidePanelPlacement>()
            .Construct(factoryWindow.Window.Panel.RectTransform, factoryWindow.Window.Root.Find("Veil")!, switcher, mainCanvas);
        map.View.ReserveTop(hud.Currency.RectTransform);
        map.View.ReserveBottom(hud.Research.Node.Parent!.RectTransform);
        map.View.ReserveSidePanel(factoryWindow.Window.Panel.RectTransform);

        SettingsWindows settings = SettingsWindowBuilder.Build(windows, ShippedLanguages.In(context.ContentRoot), motion);
        hud.Settings.OnClick.AddListener(settings.Settings.Window.Open);
        SavesWindowBuilder.Build(scene, windows, gameInfo, context.Statistics.Status, scene.Host.Window as Engine.Platform.IClipboard, context.Logger, settings.SavesButton);
        DesktopSettings desktop = new(context.Settings);
        DesktopSettingsRows.Build(settings.Settings).Construct(desktop);
        WindowParts keyList = KeyListWindowBuilder.Build(windows);

        Node systems = scene.CreateNode("Systems");
        systems.AddComponent<MusicLauncher>();
        systems.AddComponent<GameSceneFrame>().Construct(model);
        systems.AddComponent<ApplicationPauseRelay>().Construct(container.PauseGame, new SavingGame(gameInfo));
        TapOnCraftResourceProduction tap = systems.AddComponent<TapOnCraftResourceProduction>();
        tap.Construct(context.Clock);
        FactoryResourceWindowCreator creator = systems.AddComponent<FactoryResourceWindowCreator>();
        creator.Construct(tap, factoryWindow.CraftResourceWindow, model.Consumption);
        systems.AddComponent<WindowActivity>().Construct(new TutorialState(gameInfo.StateTutorial));
        systems.AddComponent<DesktopSettingsApplier>().Construct(desktop);
        systems.AddComponent<NotationRedraw>();
        systems.AddComponent<WindowPlacementKeeper>().Construct(context.Settings);
        BindKeys(systems.AddComponent<DesktopHotkeys>(), desktop, hud, factoryWindow, keyList);
        NamedScreens named = systems.AddComponent<NamedScreens>();
        named.Add("research", hud.Research.Press);
        named.Add("built", hud.BuiltFactories.Press);
        named.Add("keys", keyList.Window.Open);

        TooltipLayer.Build(scene);

        FeedbackBuilder.Build(scene, hud, factoryWindow, windows, motion, gameInfo, model.Consumption);
        GameSceneServices.Build(scene, container);
        GameSceneParts parts = new(container, map, hud, factoryWindow, creator, windows, screen);
        foreach (IGameSceneExtension extension in extensions) extension.Build(parts);
        // Built after every window, so that it opens above them all.
        Confirmations.Guard(windows, ConfirmDialog.Build(windows), desktop);
        ClearOfBalances.KeepAll(windows);
        // the tutorial's lock also holds the buttons of the screens plugged in after it
        InterfaceLockGroups.Extend(screen, MainScreenButton.ColumnName, ShopScreensBuilder.ButtonsName);

        Node initializer = scene.CreateNode("GameInitializer");
        initializer.AddComponent<GameInitializer>().Construct(map.Map, gameInfo, model.Consumption);
        initializer.AddComponent<LaunchScreenOpener>().Construct(context.Launch, gameInfo, creator, factoryWindow.CraftResourceWindow, named);
        initializer.AddComponent<SceneDisposer>().Construct(container.Disposables);
        return parts;
    }

    /// <summary>The main buttons' keys, and the open factory window's multiplier, buy and sell keys.</summary>
    private static void BindKeys(DesktopHotkeys keys, DesktopSettings settings, HudParts hud, FactoryWindowParts factoryWindow, WindowParts keyList)
    {
        keys.Construct(settings);
        keys.BindKeyList(keyList.Window);
        keys.Bind(Key.R, hud.Research);
        keys.Bind(Key.F, hud.BuiltFactories);
        keys.Bind(Key.A, hud.AutoBuilding.GetComponent<Button>()!);
        keys.Bind(Key.O, hud.Settings);
        Node pages = factoryWindow.Window.Content.Find("Pages")!;
        Func<bool> factoryOpen = () => factoryWindow.CraftResourceWindow.IsOpen;
        keys.Bind(Key.M, pages.Find("Production/UpgradeRow/Multiplier")!.GetComponent<Button>()!, factoryOpen);
        keys.Bind(Key.U, pages.Find("Production/UpgradeRow/Upgrade")!.GetComponent<Button>()!, factoryOpen);
        keys.Bind(Key.V, pages.Find("Warehouse/Sell")!.GetComponent<Button>()!, factoryOpen);
    }

    private static GameInfoHolder GameInfoHolderOf(Scene scene) =>
        scene.Host.Scenes.PersistentScene.Find(GameInfoHolder.NodeName)?.GetComponent<GameInfoHolder>()
        ?? throw new InvalidOperationException("The game scene needs the start scene's game state: load scene 0 first");

    private static List<FactoryResource> FactoryList(GameInfo gameInfo)
    {
        List<FactoryResource> factories = [];
        foreach (FactoryResource factory in gameInfo.Factories) factories.Add(factory);
        return factories;
    }

    private static int LongestRecipe(GameInfo gameInfo)
    {
        int longest = 1;
        foreach (FactoryResource factory in gameInfo.Factories) longest = Math.Max(longest, factory.Recipe.Components.Count);
        return longest;
    }
}
