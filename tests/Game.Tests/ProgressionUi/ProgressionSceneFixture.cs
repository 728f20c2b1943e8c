/*
 * Builds a small game scene by hand around the progression windows, so that tests can drive them
 * without the shipped content. The constructor prepares the clock, the saved game, GameInfo and
 * the host, and registers Build for the scene; Start loads it. Every load, the one after a
 * prestige included, runs Build again on the same GameInfo and store and adds a StandInScene to
 * Builds. Tests read Scene for the newest build. Dispose closes the host before it releases the
 * localization.
 */
using System.Numerics;
using Engine;
using Engine.Hosting;
using Engine.Randomness;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Engine.World;
using Game.Data;
using Game.Platform;
using Game.Tests.Harness;
using Game.Tests.OffersUi;
using Game.Tutorial;
using Game.UI;
using MavuLibrary.Ads;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.ProgressionUi;

/// <summary>
/// A headless host whose game scene (index 1) stands in for the real one around the progression screens: a map with
/// the first two factories' pictures, a factory window with its upgrade and production buttons, the prestige button
/// and window, the offline-earnings window in the start-up queue, and the tutorial. The game state is the test chain,
/// on the host's own fake clock.
/// </summary>
public sealed class ProgressionSceneFixture : IDisposable
{
    public const int GameSceneIndex = 1;
    private readonly List<StandInScene> _builds = [];
    private readonly Localization? _localization;

    public ProgressionSceneFixture(SavedData? saved = null)
    {
        _localization = TestLocalization.Start();
        Clock = new FakeTimeProvider(GameHarness.DefaultStart);
        Store = new MemorySavedGame(Clock, saved);
        // The store is passed as a function and stays the same object, so a reload finds what the
        // game saved before it.
        GameInfo = new GameInfo(new GameInfoLoader(new TestGameConfigs(), Clock, new RandomSource(7)), () => Store);
        // The host moves this same clock as it runs frames, so countdowns and time away agree with
        // the frames played.
        Host = new HeadlessHost(Clock, Clock.Advance, new HeadlessHostOptions { ScreenSize = new Vector2(540, 1260) });
        Host.Scenes.Register(GameSceneIndex, "Game", Build);
    }

    public FakeTimeProvider Clock { get; }

    public MemorySavedGame Store { get; }

    public GameInfo GameInfo { get; }

    public HeadlessHost Host { get; }

    /// <summary>Every build of the game scene so far, oldest first.</summary>
    public IReadOnlyList<StandInScene> Builds => _builds;

    /// <summary>
    /// Throws before the first Start, as there is no build yet, and returns another object after a
    /// reload.
    /// </summary>
    public StandInScene Scene => _builds[^1];

    /// <summary>A saved game past the tutorial, last saved <paramref name="savedAgo"/> before the start (never, when null).</summary>
    public static SavedData SavedGame(TimeSpan? savedAgo = null, bool tutorialCompleted = true, double prestige = 1)
    {
        // A clock of its own, set to the fixture's start time, so the save date and the game's
        // start are measured from the same moment.
        FakeTimeProvider clock = new(GameHarness.DefaultStart);
        SavedData data = new StartingSavedData(clock).GetData();
        data.StateTutorial.IsTutorialCompleted = tutorialCompleted;
        data.Prestige.Value = prestige;
        // An hour ago becomes the file time one hour before the start; 0 marks a game that was
        // never saved.
        data.SystemData.DateSaved = savedAgo is { } ago ? (GameHarness.DefaultStart - ago).UtcDateTime.ToFileTimeUtc() : 0;
        return data;
    }

    /// <summary>
    /// Stands in for an icon with the name's first letter, so "prestige" shows a bold P. The name
    /// must not be empty.
    /// </summary>
    public static (string Text, FontStyle Font) Icon(string name) => (char.ToUpperInvariant(name[0]).ToString(), FontStyle.Bold);

    public void Start() => Host.LoadScene(GameSceneIndex);

    public void Dispose()
    {
        Host.Close();
        _localization?.Release();
    }

    private void Build(Scene scene)
    {
        // Must come first: the model and the pictures below read the state that this loads, and
        // after a prestige the factories are new objects.
        GameInfo.Load();
        GameSceneModel model = new(GameInfo, Clock);
        Node root = KitScreen.Canvas(scene, "Canvas");
        // The backdrop fills the canvas and must let taps through to the factory pictures.
        KitScreen.Backdrop(root).RaycastTarget = false;

        scene.CreateNode("Camera").AddComponent<Camera2D>().OrthographicSize = 10;
        Dictionary<int, Node> pictures = new()
        {
            [TutorialInitializer.FirstFactoryId] = Picture(scene, TutorialInitializer.FirstFactoryId, new Vector2(-3, 2)),
            [TutorialInitializer.SecondFactoryId] = Picture(scene, TutorialInitializer.SecondFactoryId, new Vector2(3, 2)),
        };
        StandInTap standartTap = scene.CreateNode("StandartTap").AddComponent<StandInTap>();

        WindowParts factoryWindow = KitWindows.Centered(root, "FactoryWindow", new Vector2(960, 900), "ui.production");
        Button upgrade = KitControls.Button(factoryWindow.Content, "Upgrade", "ui.upgrade", ThemeColors.Success).Row(0, ThemeSpacing.ButtonHeight);
        Button production = KitControls.Button(factoryWindow.Content, "Production", "ui.production").Row(200, ThemeSpacing.ButtonHeight);
        // Shared by the tutorial's open callback, which sets it, and the upgrade button, which
        // reads it. It is local to one build, so a reloaded scene starts with no factory, and a
        // click then does nothing.
        FactoryResource? shownFactory = null;
        upgrade.OnClick.AddListener(() => shownFactory?.Level.Upgrade(1));
        Switch addClose = factoryWindow.Root.AddComponent<Switch>();
        Switch block = root.AddComponent<Switch>();

        PrestigeWindowView prestige = PrestigeWindowBuilder.Build(root, Icon);
        Button prestigeButton = PrestigeWindowBuilder.BuildOpenButton(root, prestige.Window, Icon("prestige"));
        prestigeButton.Place(new Vector2(1, 0), new Vector2(130, 130), new Vector2(-ThemeSpacing.Medium, ThemeSpacing.Large));
        OfflineEarningsView offline = OfflineEarningsWindowBuilder.Build(root, Icon);

        WindowActivity activity = scene.CreateNode("WindowActivity").AddComponent<WindowActivity>();
        activity.Construct(new TutorialState(GameInfo.StateTutorial));
        TutorialView tutorial = TutorialBuilder.Build(scene, new TutorialSceneParts(
            standartTap,
            factory => { shownFactory = factory; factoryWindow.Window.Open(); },
            collider => collider.GetComponent<FactoryPicture>()?.Factory,
            pictures[TutorialInitializer.FirstFactoryId],
            factoryWindow.Animation,
            factoryWindow.CloseButton.Node,
            addClose,
            upgrade.Node,
            production,
            block), Icon);

        AdvertisementsBuilder.Build(scene, SimulatedAds.Settings(), new SeededRandom(3));
        // The relay and the offline window must share this object: one reports the pause, the
        // other pays for it.
        PauseGame pause = new(Clock);
        scene.CreateNode("Pause").AddComponent<Game.Initializer.ApplicationPauseRelay>().Construct(pause, new SavingGame(GameInfo));
        StartingOfferCreator startingOffers = scene.CreateNode("StartingOffers").AddComponent<StartingOfferCreator>();
        // Queued before the first frame runs, so that the window can open with the start-up
        // offers.
        startingOffers.Add(offline.Offer);

        prestige.Construct(GameInfo, model.EarnedPrestige, model);
        offline.Construct(GameInfo, model.RewardCalculator, model.RewardAccrual, pause);
        tutorial.Initializer.Construct(GameInfo);
        // Added last, so a test that waits for Builds to grow finds every part built and
        // constructed.
        _builds.Add(new StandInScene(model, prestige, prestigeButton, offline, startingOffers, tutorial, factoryWindow, upgrade, production,
            pictures, standartTap, block, activity));
    }

    /// <summary>
    /// The collider and the visible shape have the same size, so a click on the picture hits it.
    /// Call this after GameInfo.Load, since the picture keeps the factory object it finds now.
    /// </summary>
    private Node Picture(Scene scene, int factoryId, Vector2 position)
    {
        Node node = scene.CreateNode($"Factory{factoryId}");
        node.Transform.LocalPosition = position;
        node.AddComponent<BoxCollider2D>().Size = new Vector2(2, 2);
        WorldShape shape = node.AddComponent<WorldShape>();
        shape.Size = new Vector2(2, 2);
        shape.Color = ThemeColors.Accent;
        shape.CornerRadius = 0.3f;
        node.AddComponent<FactoryPicture>().Factory = GameInfo.Factories.GetItem(factoryId);
        return node;
    }
}
