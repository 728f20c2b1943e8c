/*
 * Feeds LaunchOptionsParser.Parse an --open option with statistics values and checks the page it
 * yields, the arguments it hands back and its refusals. A bare "statistics" means the overview,
 * and "Runs" passes with its capital letter.
 */
using Game.Platform;
using Game.UI;

namespace Game.Tests.StatisticsUi;

public sealed class OpenStatisticsOptionTests
{
    [Theory]
    [InlineData("statistics", StatisticsPage.Overview)]
    [InlineData("statistics:income", StatisticsPage.Income)]
    [InlineData("statistics:Runs", StatisticsPage.Runs)]
    [InlineData("statistics:milestones", StatisticsPage.Milestones)]
    public void Open_statistics_names_the_page_to_show(string value, StatisticsPage page)
    {
        (LaunchOptions options, string[] rest, string? error) = LaunchOptionsParser.Parse(["--open", value, "--size", "540x1260"]);

        Assert.Null(error);
        Assert.Equal(page, options.OpenStatistics);
        Assert.Equal(0, options.OpenFactoryId);
        // Just --open and its value are consumed; the other arguments come back untouched and in
        // order.
        Assert.Equal(["--size", "540x1260"], rest);
    }

    /// <summary>
    /// What follows the first colon is one page name, so "income:2" is refused whole, not cut down
    /// to "income".
    /// </summary>
    [Theory]
    [InlineData("statistics:charts", "the statistics page 'charts' is not overview, income, runs or milestones")]
    [InlineData("statistics:income:2", "the statistics page 'income:2' is not overview, income, runs or milestones")]
    [InlineData("stats", "--open expects settings, statistics[:PAGE] or factory:ID[:PAGE]")]
    public void A_wrong_statistics_page_is_refused_with_its_name(string value, string message)
    {
        (_, _, string? error) = LaunchOptionsParser.Parse(["--open", value]);

        Assert.Contains(message, error);
    }
}
