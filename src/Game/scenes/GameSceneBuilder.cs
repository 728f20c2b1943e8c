using Engine;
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

    public static GameSceneParts Build(Scene scene, GameContext context, IReadOnlyList<IGameSceneExtension> extensions)
    {
        GameSceneContainer container = new(context, GameInfoHolderOf(scene));
        GameInfo gameInfo = container.GameInfo;
        GameSceneModel model = container.Model;

        MotionSettings motion = new(context.Settings);
        MapParts map = MapBuilder.Build(scene, FactoryList(gameInfo), context.Icons, BuildingKinds.Load(context.ContentRoot, context.Logger), motion);
        Node screen = KitScreen.Canvas(scene, "Canvas");
        HudParts hud = HudBuilder.Build(screen, context.Icons);
        Node windows = KitScreen.Canvas(scene, "Windows", sortOrder: 10);
        FactoryWindowParts factoryWindow = FactoryWindowBuilder.Build(windows, context.Icons, LongestRecipe(gameInfo));
        // The main screen's buttons are not drawn while the factory window covers them.
        Engine.UI.Canvas mainCanvas = screen.GetComponentInParent<Engine.UI.Canvas>()
            ?? throw new InvalidOperationException("The main screen is built under a canvas");
        factoryWindow.Window.Root.AddComponent<CanvasWindowSwitcher>().Construct(factoryWindow.Window.Window, mainCanvas);

        SettingsWindows settings = SettingsWindowBuilder.Build(windows, ShippedLanguages.In(context.ContentRoot), motion);
        hud.Settings.OnClick.AddListener(settings.Settings.Window.Open);
        SavesWindowBuilder.Build(scene, windows, gameInfo, scene.Host.Window as Engine.Platform.IClipboard, context.Logger, settings.SavesButton);

        Node systems = scene.CreateNode("Systems");
        systems.AddComponent<MusicLauncher>();
        systems.AddComponent<GameSceneFrame>().Construct(model);
        systems.AddComponent<ApplicationPauseRelay>().Construct(container.PauseGame, new SavingGame(gameInfo));
        TapOnCraftResourceProduction tap = systems.AddComponent<TapOnCraftResourceProduction>();
        tap.Construct(context.Clock);
        FactoryResourceWindowCreator creator = systems.AddComponent<FactoryResourceWindowCreator>();
        creator.Construct(tap, factoryWindow.CraftResourceWindow, model.Consumption);
        systems.AddComponent<WindowActivity>().Construct(new TutorialState(gameInfo.StateTutorial));

        hud.Currency.Construct(gameInfo.Currency);
        hud.AutoBuilding.Construct(gameInfo.AutoBuilding, model.AutoBuilding, context.Icons);
        factoryWindow.CraftResourceWindow.Construct(gameInfo);
        factoryWindow.Production.Construct(gameInfo.Currency);

        FeedbackBuilder.Build(scene, hud, factoryWindow, windows, mainCanvas, motion, gameInfo, model.Consumption);
        GameSceneServices.Build(scene, container);
        GameSceneParts parts = new(container, map, hud, factoryWindow, creator, windows, screen);
        foreach (IGameSceneExtension extension in extensions) extension.Build(parts);
        // the tutorial's lock also holds the buttons of the screens plugged in after it
        InterfaceLockGroups.Extend(screen, MainScreenButton.ColumnName, ShopScreensBuilder.ButtonsName);

        Node initializer = scene.CreateNode("GameInitializer");
        initializer.AddComponent<GameInitializer>().Construct(map.Map, gameInfo, model.Consumption);
        initializer.AddComponent<LaunchScreenOpener>().Construct(context.Launch, gameInfo, creator, factoryWindow.CraftResourceWindow);
        initializer.AddComponent<SceneDisposer>().Construct(container.Disposables);
        return parts;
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
