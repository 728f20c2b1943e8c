/*
 * Builds the node paths by which scene tests find buttons, labels and windows through the headless
 * host. The paths are constants composed from one another, so renaming a parent node means
 * changing one line here, and the paths built on it follow. A path is only text: a wrong one shows
 * up when a test looks the node up, not when it compiles.
 */
using Game.UI;

namespace Game.Tests.Scenes;

/// <summary>Where the game scene keeps the nodes a player touches.</summary>
public static class ScenePaths
{
    /// <summary>
    /// Main screen, windows and balances hang under separate root nodes, each with its own
    /// SafeArea/Root, so a path must begin with the right one.
    /// </summary>
    public const string Screen = "Canvas/SafeArea/Root";
    public const string Windows = "Windows/SafeArea/Root";
    public const string TopBar = "Balances/SafeArea/Root/TopBar";
    public const string Coins = TopBar + "/Coins/Value";
    public const string KnowledgePoints = TopBar + "/KnowledgePoints/Value";
    public const string Gems = TopBar + "/Gems/Value";
    public const string BottomBar = Screen + "/BottomBar";
    /// <summary>
    /// Pages and Tabs build on this path; Upgrade, for example, becomes
    /// Windows/SafeArea/Root/FactoryWindow/Panel/Content/Pages/Production/UpgradeRow/Upgrade.
    /// </summary>
    public const string Window = Windows + "/FactoryWindow";
    public const string Pages = Window + "/Panel/Content/Pages";
    public const string Tabs = Window + "/Panel/Content/Tabs";
    public const string Upgrade = Pages + "/Production/UpgradeRow/Upgrade";
    public const string Multiplier = Pages + "/Production/UpgradeRow/Multiplier";
    public const string AddProgress = Pages + "/Production/Progress/AddProgress";
    public const string Sell = Pages + "/Warehouse/Sell";
    public const string InStock = Pages + "/Warehouse/InStock/Value";
    public const string Surplus = Pages + "/Warehouse/Surplus/Value";

    /// <summary>
    /// The column's name comes from the game's own constant, so the offer, calendar and chest
    /// buttons below follow a rename there.
    /// </summary>
    public const string Buttons = Screen + "/" + MainScreenButton.ColumnName;
    public const string OfferIcon = Buttons + "/OfferIcon";
    public const string OfferWindow = Windows + "/OfferWindow";
    public const string OfferTake = OfferWindow + "/Panel/Content/Take";
    public const string PurchasedWindow = Windows + "/PurchasedOfferWindow";
    public const string CalendarButton = Buttons + "/CalendarButton";
    public const string CalendarWindow = Windows + "/FreeCalendarWindow";
    public const string Collect = CalendarWindow + "/Panel/Content/Collect/CollectButton";
    public const string CalendarRewardWindow = Windows + "/FreeCalendarRewardWindow";
    public const string CalendarFree = CalendarRewardWindow + "/Panel/Content/Double/Free";
    public const string CalendarAd = CalendarRewardWindow + "/Panel/Content/Double/Ad";
    public const string CalendarOk = CalendarRewardWindow + "/Panel/Content/Ok";
    public const string ChestButton = Buttons + "/ChestButton";
    public const string ChestWindow = Windows + "/FreeOfferWindow";
    public const string ChestFree = ChestWindow + "/Panel/Content/Open/Free";
    public const string OfflineWindow = Windows + "/OfflineEarningsWindow";

    /// <summary>
    /// Sits directly under the screen root, not in the button column.
    /// </summary>
    public const string PrestigeButton = Screen + "/PrestigeButton";
    public const string PrestigeWindow = Windows + "/PrestigeWindow";
    public const string PrestigeTake = PrestigeWindow + "/Panel/Content/Options/Buttons/Take";
    public const string Tutorial = "TutorialCanvas";
    public const string StatisticsWindow = Windows + "/" + StatisticsWindowBuilder.Name;

    /// <summary>
    /// The id goes into the plot's name, so Factory(1) gives World/Map/Plot1/Factory. It is not
    /// checked against the plots that exist.
    /// </summary>
    public static string Factory(int id) => $"World/Map/Plot{id}/Factory";
}
