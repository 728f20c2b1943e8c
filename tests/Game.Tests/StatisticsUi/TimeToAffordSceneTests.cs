/*
 * Checks the waiting-time tag on a factory's upgrade button and on a research row inside the
 * running scene. Both tests open the window by a click, find the TimeToAffordLabel under the
 * button, then change coins or research points on the game info and read IsShown and Text. The
 * first lets the host run so the tag follows by itself; the second calls Refresh.
 */
using Game.Tests.Scenes;
using Game.UI;

namespace Game.Tests.StatisticsUi;

[Collection(Gallery.ProcessServicesCollection.Name)]
public sealed class TimeToAffordSceneTests
{
    private const string Upgrade = StatisticsGame.Windows + "/FactoryWindow/Panel/Content/Pages/Production/UpgradeRow/Upgrade";

    [Fact]
    public void The_upgrade_button_says_now_nothing_at_no_income_and_how_long_at_a_steady_income()
    {
        using StatisticsGame game = new();
        GameInfo info = game.GameInfo;
        FactoryResource coal = info.Factories.GetItem(1)!;
        game.Host.Click(game.Host.Get(ScenePathsOf(coal)));
        game.Host.RunSeconds(0.6);
        TimeToAffordLabel tag = game.Host.Get(Upgrade + "/" + TimeToAffordTag.NodeName).GetComponent<TimeToAffordLabel>()!;

        // Adding the full price covers the upgrade whatever the balance was, so the tag must say
        // "now".
        info.Currency.Coins.Add(coal.PriceUpgrade.Value);
        game.Host.RunSeconds(1.1);
        Assert.Equal((true, "now"), (tag.IsShown, tag.Text));

        // once the coins added have left the last minute of income, there is nothing to wait for
        info.Currency.Coins.TrySpend(info.Currency.Coins.Value);
        game.Host.RunSeconds(62);
        Assert.False(tag.IsShown);

        // Twelve gains of 0.1 make 1.2 coins: an income above zero while the price is still not
        // covered, so a time is shown.
        for (int second = 0; second < 12; second++)
        {
            info.Currency.Coins.Add(0.1);
            game.Host.RunSeconds(1);
        }
        Assert.True(tag.IsShown);
        Assert.StartsWith("in ", tag.Text);
    }

    [Fact]
    public void A_research_row_shows_its_time_only_once_researched()
    {
        using StatisticsGame game = new();
        GameInfo info = game.GameInfo;
        game.Host.Click(game.Host.Get(ScenePaths.BottomBar + "/Research"));
        game.Host.RunSeconds(0.6);
        List<ResearchResourceItem> rows = [];
        game.Host.Get(StatisticsGame.Windows + "/ResearchWindow").GetComponentsInChildren(rows, includeInactive: true);
        // Inactive rows are searched too; the test needs one whose research is still unfinished.
        ResearchResourceItem row = rows.First(item => info.Researches.GetItem(item.Factory.Id) is { IsResearched: false });
        TimeToAffordLabel tag = row.UpgradeButton!.Node.Find(TimeToAffordTag.NodeName)!.GetComponent<TimeToAffordLabel>()!;
        ResearchResource research = info.Researches.GetItem(row.Factory.Id)!;
        // With the price covered, only the unfinished research can keep the tag hidden.
        info.Currency.Coins.Add(row.Price);
        tag.Refresh();
        Assert.False(tag.IsShown);

        // Adds exactly the points still missing; the coins stay as they were, so the research
        // alone turns the tag to "now".
        research.Add(research.MissingPoints);
        tag.Refresh();

        Assert.Equal((true, "now"), (tag.IsShown, tag.Text));
    }

    private static string ScenePathsOf(FactoryResource factory) => ScenePaths.Factory(factory.Id);
}
