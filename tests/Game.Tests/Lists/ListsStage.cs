/*
 * Assembles the list windows and resource pages on one canvas around a GameHarness, without going
 * through the game's start-up. The constructor starts localization, creates the game and the
 * icons, then loads a single scene whose callback, Build, creates the nodes and connects them to
 * the model. Tests change the model through Info or SetCoins, bring panels out with Open or
 * ShowPage, and read labels with the static text helpers. Dispose must run at the end of each
 * test, because localization is a service of the whole process.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Engine.UI;
using Game.Data;
using Game.Initializer;
using Game.Platform;
using Game.Tests.Harness;
using Game.UI;
using MavuLibrary.Common;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.UI;

namespace Game.Tests.Lists;

/// <summary>
/// A headless game scene at 540 × 1260 with the research window, the built-factory list, the knowledge and
/// automation pages (for one resource), on a game in English. Frames are 1/60 s.
/// </summary>
internal sealed class ListsStage : IDisposable
{
    private readonly Localization _localization;

    /// <summary>
    /// Without resources the stage uses the test chain from WithShippedIcons. The page id has to
    /// exist among the resources, since both pages are opened for it while the scene is built.
    /// </summary>
    public ListsStage(IEnumerable<CraftResourceConfig>? resources = null, int pageResourceId = Economy.TestConfigs.WaterId)
    {
        // An earlier stage in the same process may have closed its host, so the quitting state is
        // reset before new services start.
        Singletons.ResetQuitting();
        _localization = Localization.Start(new Scenes.MemorySettings(), new ContentTextResources(RepositoryData.Folder), SystemLanguage.English,
            new Engine.Logging.MemoryLog(), CultureInfo.InvariantCulture);
        // Game and Icons have to be set before the scene loads, because Build reads both.
        Game = new GameHarness(configs: new TestGameConfigs(resources ?? WithShippedIcons()));
        Icons = IconGlyphs.Load(RepositoryData.Folder, new RecordingLogger());
        // The host reads the harness's time and advances it with each frame, so running frames
        // moves the model's clock too.
        Headless = new HeadlessHost(Game.Time, Game.Time.Advance, new HeadlessHostOptions { ScreenSize = new Vector2(540, 1260) });
        Headless.Scenes.Register(0, "Lists", scene => Build(scene, pageResourceId));
        Headless.LoadScene(0);
    }

    public GameHarness Game { get; }

    public GameInfo Info => Game.GameInfo;

    public IconGlyphs Icons { get; }

    public HeadlessHost Headless { get; }

    /// <summary>
    /// Build fills these parts during LoadScene, so they are set by the time the constructor
    /// returns.
    /// </summary>
    public ResearchWindowParts Research { get; private set; } = null!;

    public PurchasedWindowParts Purchased { get; private set; } = null!;

    public KnowledgeResourcePage Knowledge { get; private set; } = null!;

    public AutomationPage Automation { get; private set; } = null!;

    /// <summary>The factories the built-factory list asked to open, in order.</summary>
    public List<FactoryResource> OpenedFactories { get; } = [];

    public ICurrency<double> Coins => Info.Currency.Coins;

    public void Frames(int count = 1) => Headless.RunFrames(count);

    /// <summary>Brings a panel out and waits until it has arrived.</summary>
    public void Open(Window window)
    {
        bool opened = false;
        // Subscribing before Open means the event cannot be missed, even if it is raised at once.
        // At 1/60 s a frame, the limit of 120 gives the window two seconds.
        window.WindowAnimation.Opened += () => opened = true;
        window.WindowAnimation.Open();
        Headless.RunUntil(() => opened, 120, $"{window.Node.Name} opening");
    }

    /// <summary>Shows one of the two pages (they share the page area), as the factory window's tabs do.</summary>
    public void ShowPage(Component page)
    {
        // The page that is not passed is hidden, so a component that is neither of the two hides
        // both. The frame afterwards lets the shown page render.
        Knowledge.Node.SetActive(page == Knowledge);
        Automation.Node.SetActive(page == Automation);
        Frames();
    }

    /// <summary>
    /// Overwrites the balance directly instead of earning or spending, so a test can set an exact
    /// amount.
    /// </summary>
    public void SetCoins(double coins) => ((DoubleCurrency)Coins).Value = coins;

    public static string TextOf(Component component) => component.GetComponent<Label>()!.Text;

    /// <summary>The price a panel's buy button shows.</summary>
    public static string PriceOf(PurchasePanel panel) => ButtonText(panel, "Price");

    /// <summary>The "+n" a panel's buy button shows.</summary>
    public static string CountOf(PurchasePanel panel) => ButtonText(panel, "Count");

    /// <summary>
    /// Looks the label up by node name under the buy button, so renaming the "Price" or "Count"
    /// node in the panel breaks these helpers.
    /// </summary>
    private static string ButtonText(PurchasePanel panel, string name) =>
        panel.UpgradeButton!.Node.Find(name)!.GetComponent<Label>()!.Text;

    public void Dispose()
    {
        // Takes things down in reverse: the host closes while the model and the texts still exist,
        // and localization is released last. A test may have closed the host itself, hence the
        // check.
        if (!Headless.Host.HasQuit) Headless.Close();
        Game.Dispose();
        _localization.Release();
    }

    /// <summary>The test chain with pictures of the shipped icon font: wheat "wood", water "oil", flour "sand", bread "glass".</summary>
    public static List<CraftResourceConfig> WithShippedIcons(int? waterResearchPoints = null)
    {
        CraftResourceConfigData wheat = Economy.TestConfigs.WheatData();
        CraftResourceConfigData water = Economy.TestConfigs.WaterData();
        CraftResourceConfigData flour = Economy.TestConfigs.FlourData();
        CraftResourceConfigData bread = Economy.TestConfigs.BreadData();
        (wheat.Icon, water.Icon, flour.Icon, bread.Icon) = ("wood", "oil", "sand", "glass");
        // Null keeps the points from the test data. Icons and points are set on the data before
        // the configs are made from it, so a caller passes the number here instead of changing a
        // finished config.
        water.ResearchPoints = waterResearchPoints ?? water.ResearchPoints;
        return [new(wheat), new(water), new(flour), new(bread)];
    }

    /// <summary>
    /// Works in two passes, first creating the nodes of every part and then connecting them to the
    /// model. Both pages are opened for the same resource, and ShowPage later decides which one is
    /// visible.
    /// </summary>
    private void Build(Engine.Scenes.Scene scene, int pageResourceId)
    {
        Node root = KitScreen.Canvas(scene, "Canvas");
        Node main = root.CreateChild("Main");
        main.RectTransform.Stretch();

        Node pages = main.CreateChild("Pages");
        pages.RectTransform.Stretch(ThemeSpacing.Medium, 300, ThemeSpacing.Medium, 300);
        Node knowledgeHolder = pages.CreateChild("Knowledge");
        knowledgeHolder.RectTransform.Stretch();
        Node automationHolder = pages.CreateChild("Automation");
        automationHolder.RectTransform.Stretch();
        Knowledge = KnowledgePageBuilder.Build(knowledgeHolder, Icons);
        Automation = AutomationPageBuilder.Build(automationHolder, Icons);
        // The windows become children of the root after "Main", so they draw above the pages.
        Research = ResearchWindowBuilder.Build(root, Icons);
        Purchased = PurchasedWindowBuilder.Build(root, Icons);
        main.AddComponent<GameSceneFrame>().Construct(Game.Scene);

        Research.Window.Construct(Info, Icons);
        Research.LevelItem.Construct(Info, Game.Scene.ResearchSpeed);
        // A tap on a row only records the factory in OpenedFactories, as this stage has no factory
        // window to open.
        Purchased.List.Construct(Info, Icons, OpenedFactories.Add);
        Knowledge.Construct(Info.Currency);
        // Construct supplies the currencies before Open binds the page to a resource.
        Knowledge.Open(Info.Knowledges.GetItem(pageResourceId)!);
        Automation.Construct(Info.Currency);
        Automation.Open(Info.AutoTrade.GetItem(pageResourceId)!, Info.AutoBuilding.GetItem(pageResourceId)!);
    }
}
