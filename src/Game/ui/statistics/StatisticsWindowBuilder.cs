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
    private const float _portraitWidth = 1040;
    private const float _landscapeWidth = 1900;
    private const float _tallest = 2160;
    private const float _screenMargin = 2 * ThemeSpacing.Large;

    /// <param name="screenAspect">The screen's height over its width: a landscape screen gets a wider panel, and the panel
    /// never runs past the fitted screen's height.</param>
    public static StatisticsWindow Build(Node parent, IReadOnlyList<Milestone> milestones, float screenAspect, StatisticsSources sources)
    {
        bool landscape = screenAspect < 1;
        float screenHeight = AspectRatioStretching.ReferenceResolution.Y / AspectRatioStretching.ScaleFor(screenAspect);
        Vector2 size = new(landscape ? _landscapeWidth : _portraitWidth, Math.Min(_tallest, screenHeight - _screenMargin));
        WindowParts parts = KitWindows.Centered(parent, Name, size, "ui.statistics.title");
        IReadOnlyList<Node> pages = KitTabs.TabbedPages(parts.Content, "Pages",
            "ui.statistics.tab.overview", "ui.statistics.tab.income", "ui.statistics.tab.runs", "ui.statistics.tab.milestones");
        OverviewPage overview = OverviewPageBuilder.Build(pages[0], sideBySide: landscape, sources);
        IncomePage income = IncomePageBuilder.Build(pages[1], sources);
        RunsPage runs = RunsPageBuilder.Build(pages[2], sources.Statistics);
        MilestonesPage milestonesPage = MilestonesPageBuilder.Build(pages[3], milestones, sources);
        StatisticsWindow window = parts.Root.AddComponent<StatisticsWindow>();
        List<SwitchableTabItem> tabs = [];
        parts.Content.GetComponentsInChildren(tabs, includeInactive: true);
        window.Construct(parts, tabs, overview, income, runs, milestonesPage);
        return window;
    }
}
