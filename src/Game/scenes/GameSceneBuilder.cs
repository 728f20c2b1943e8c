using Engine;
using Engine.Scenes;
using Game.Platform;
using Game.Tutorial;
using Game.UI;
using MavuLibrary.Audio;
using MavuLibrary.UI;

namespace Game.Initializer;

/// <summary>
/// The game scene (index 1) and its composition root: the installers bind the single instances in start-up order,
/// the map, the main screen and the factory window are built, every component gets its collaborators through
/// <c>Construct</c>, the platform services (ads, reminders, analytics) are built and the plugged-in screens are added,
/// all before the scene goes live.
/// </summary>
public static class GameSceneBuilder
{
    public const string Name = "Game";

    public static GameSceneParts Build(Scene scene, GameContext context, IReadOnlyList<IGameSceneExtension> extensions)
    {
        GameInfoHolder holder = GameInfoHolderOf(scene);
        GameSceneContainer container = new(context, holder);
        IInstaller[] installers =
        [
            new GameInfoInstaller(scene.Host.Screen.Width, scene.Host.Screen.Height),
            new CommonInstaller(),
            new ResearchInstaller(),
            new WindowInstaller(),
        ];
        foreach (IInstaller installer in installers) installer.Install(container);
        GameInfo gameInfo = container.GameInfo;

        ResearchRuntime research = container.Own(new ResearchRuntime(gameInfo, container.ResearchSpeed));
        AutoBuildingProcess autoBuilding = container.Own(new AutoBuildingProcess(gameInfo));

        MotionSettings motion = new(context.Settings);
        MapParts map = MapBuilder.Build(scene, FactoryList(gameInfo), context.Icons, BuildingKinds.Load(context.ContentRoot, context.Logger), motion);
        Node screen = KitScreen.Canvas(scene, "Canvas");
        HudParts hud = HudBuilder.Build(screen, context.Icons);
        Node windows = KitScreen.Canvas(scene, "Windows", sortOrder: 10);
        FactoryWindowParts factoryWindow = FactoryWindowBuilder.Build(windows, context.Icons, LongestRecipe(gameInfo));

        SettingsWindows settings = SettingsWindowBuilder.Build(windows, ShippedLanguages.In(context.ContentRoot), motion);
        hud.Settings.OnClick.AddListener(settings.Settings.Window.Open);

        Node systems = scene.CreateNode("Systems");
        systems.AddComponent<MusicLauncher>();
        BuildFrameWork(systems, container, research, autoBuilding);
        TapOnCraftResourceProduction tap = systems.AddComponent<TapOnCraftResourceProduction>();
        tap.Construct(context.Clock);
        FactoryResourceWindowCreator creator = systems.AddComponent<FactoryResourceWindowCreator>();
        creator.Setup(tap, factoryWindow.CraftResourceWindow);
        creator.Construct(gameInfo);
        systems.AddComponent<WindowActivity>().Construct(new TutorialState(gameInfo.StateTutorial));

        hud.Currency.Construct(gameInfo.Currency);
        hud.AutoBuilding.Construct(gameInfo.AutoBuilding, autoBuilding, context.Icons);
        factoryWindow.CraftResourceWindow.Construct(gameInfo);
        factoryWindow.Production.Construct(gameInfo.Currency);

        FeedbackBuilder.Build(scene, hud, factoryWindow, windows, motion, gameInfo, creator.ConsumptionResourceCollection);
        GameSceneServices.Build(scene, container);
        GameSceneParts parts = new(container, map, hud, factoryWindow, creator, research, autoBuilding, windows);
        foreach (IGameSceneExtension extension in extensions) extension.Build(parts);
        // the tutorial's lock also holds the buttons of the screens plugged in after it
        InterfaceLockGroups.Extend(screen, MainScreenButton.ColumnName, ShopScreensBuilder.ButtonsName);

        Node initializer = scene.CreateNode("GameInitializer");
        ProductionTimer productionTimer = systems.GetComponent<ProductionTimer>()!;
        GameInitializer gameInitializer = initializer.AddComponent<GameInitializer>();
        gameInitializer.Setup(map.Map, creator, productionTimer);
        gameInitializer.Construct(container);
        initializer.AddComponent<LaunchScreenOpener>().Construct(context.Launch, gameInfo, creator, factoryWindow.CraftResourceWindow);
        initializer.AddComponent<SceneDisposer>().Construct(container.Disposables);
        return parts;
    }

    /// <summary>The per-frame and pause work that the model does not drive itself.</summary>
    private static void BuildFrameWork(Node systems, GameSceneContainer container, ResearchRuntime research, AutoBuildingProcess autoBuilding)
    {
        GameInfo gameInfo = container.GameInfo;
        systems.AddComponent<ProductionTimer>();
        systems.AddComponent<BoosterExpiry>().Construct(gameInfo.Boosters, container.Context.Clock);
        systems.AddComponent<ResearchAccrual>().Construct(research.Researching);
        systems.AddComponent<AutoBuildingStep>().Construct(autoBuilding);
        systems.AddComponent<AutoSave>().Construct(new AutoSaveClock(gameInfo));
        container.PauseGame = new PauseGame(container.Context.Clock);
        systems.AddComponent<ApplicationPauseRelay>().Construct(container.PauseGame, new SavingGame(gameInfo));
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
