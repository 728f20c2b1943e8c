namespace Game.Tests.Scenes;

/// <summary>Where the game scene keeps the nodes a player touches.</summary>
public static class ScenePaths
{
    public const string TopBar = "Balances/SafeArea/Root/TopBar";
    public const string Coins = TopBar + "/Coins/Value";
    public const string KnowledgePoints = TopBar + "/KnowledgePoints/Value";
    public const string Gems = TopBar + "/Gems/Value";
    public const string BottomBar = "Canvas/SafeArea/Root/BottomBar";
    public const string Window = "Windows/SafeArea/Root/FactoryWindow";
    public const string Pages = Window + "/Panel/Content/Pages";
    public const string Tabs = Window + "/Panel/Content/Tabs";
    public const string Upgrade = Pages + "/Production/UpgradeRow/Upgrade";
    public const string Multiplier = Pages + "/Production/UpgradeRow/Multiplier";
    public const string AddProgress = Pages + "/Production/Progress/AddProgress";
    public const string Sell = Pages + "/Warehouse/Sell";
    public const string InStock = Pages + "/Warehouse/InStock/Value";
    public const string Surplus = Pages + "/Warehouse/Surplus/Value";

    public static string Factory(int id) => $"World/Map/Plot{id}/Factory";
}
