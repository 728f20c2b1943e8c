using System.Numerics;
using Engine;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// Lays out the statistics window: a tall panel (wider on a landscape screen) with four tabs: overview, income chart,
/// prestige runs and milestones.
/// </summary>
public static class StatisticsWindowBuilder
{
    public const string Name = "StatisticsWindow";
    private static readonly Vector2 _portraitPanel = new(1040, 2280);
    private static readonly Vector2 _landscapePanel = new(1900, 2280);

    /// <param name="landscape">Whether the screen is wider than tall, for a wider panel.</param>
    public static StatisticsWindow Build(Node parent, IReadOnlyList<Milestone> milestones, bool landscape)
    {
        WindowParts parts = KitWindows.Centered(parent, Name, landscape ? _landscapePanel : _portraitPanel, "ui.statistics.title");
        IReadOnlyList<Node> pages = KitTabs.TabbedPages(parts.Content, "Pages",
            "ui.statistics.tab.overview", "ui.statistics.tab.income", "ui.statistics.tab.runs", "ui.statistics.tab.milestones");
        OverviewPage overview = OverviewPageBuilder.Build(pages[0]);
        IncomePage income = IncomePageBuilder.Build(pages[1]);
        RunsPage runs = RunsPageBuilder.Build(pages[2]);
        MilestonesPage milestonesPage = MilestonesPageBuilder.Build(pages[3], milestones);
        StatisticsWindow window = parts.Root.AddComponent<StatisticsWindow>();
        window.Setup(parts, overview, income, runs, milestonesPage);
        return window;
    }
}
