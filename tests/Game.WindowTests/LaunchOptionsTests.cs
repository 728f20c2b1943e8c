/*
 * Checks DesktopOptions.Parse, which turns command line words into either Options or an Error
 * text. The developer options land in Options.Launch, beside the desktop's own, such as
 * WindowSize. The first tests cover the forms that --open accepts, the next one several options
 * together, and the last the refusals, where Options is null and Error says what was wrong.
 */
using Game.Desktop;
using Game.Platform;
using Game.UI;

namespace Game.WindowTests;

/// <summary>The game's developer options, read on one line with the desktop's own.</summary>
public sealed class LaunchOptionsTests
{
    /// <summary>
    /// A screen name leaves the factory id at 0, and a factory leaves the screen null. factory:2
    /// names no page and gets Production.
    /// </summary>
    [Theory]
    [InlineData("research", "research", 0, FactoryWindowPage.Production)]
    [InlineData("calendar", "calendar", 0, FactoryWindowPage.Production)]
    [InlineData("factory:3:warehouse", null, 3, FactoryWindowPage.Warehouse)]
    [InlineData("factory:2", null, 2, FactoryWindowPage.Production)]
    public void Open_takes_a_screen_name_or_a_factory(string value, string? screen, int factory, FactoryWindowPage page)
    {
        DesktopOptions? options = DesktopOptions.Parse(["--open", value, "--size", "1280x800"]).Options;

        Assert.NotNull(options);
        Assert.Equal((1280, 800), options.WindowSize);
        Assert.Equal(screen, options.Launch.OpenScreen);
        Assert.Equal(factory, options.Launch.OpenFactoryId);
        Assert.Equal(page, options.Launch.OpenPage);
    }

    /// <summary>
    /// The page name is matched without regard to case, as Runs shows, and a bare statistics means
    /// Overview.
    /// </summary>
    [Theory]
    [InlineData("statistics", StatisticsPage.Overview)]
    [InlineData("statistics:income", StatisticsPage.Income)]
    [InlineData("statistics:Runs", StatisticsPage.Runs)]
    [InlineData("statistics:milestones", StatisticsPage.Milestones)]
    public void Open_statistics_names_the_page_to_show(string value, StatisticsPage page)
    {
        DesktopOptions? options = DesktopOptions.Parse(["--open", value, "--size", "540x1260"]).Options;

        Assert.NotNull(options);
        Assert.Equal(page, options.Launch.OpenStatistics);
        Assert.Equal(0, options.Launch.OpenFactoryId);
        Assert.Equal((540, 1260), options.WindowSize);
    }

    [Fact]
    public void Every_developer_option_is_read_and_open_may_come_more_than_once()
    {
        LaunchOptions? launch = DesktopOptions.Parse(
            ["--dev-fast-forward", "60", "--open", "settings", "--dev-build-all", "--open", "factory:4:knowledge"]).Options?.Launch;

        Assert.NotNull(launch);
        Assert.Equal(60, launch.FastForwardMinutes);
        Assert.True(launch.BuildAll);
        // The later --open factory does not undo the earlier --open settings, as the two fill
        // different properties.
        Assert.True(launch.OpenSettings);
        Assert.Equal(4, launch.OpenFactoryId);
        Assert.Equal(FactoryWindowPage.Knowledge, launch.OpenPage);
    }

    /// <summary>
    /// Unlike statistics pages, screen names are case-sensitive, so Research is refused. In
    /// statistics:income:2 everything after the first colon is taken as the page name. The minutes
    /// 0 and 1441 lie just outside the range, whose top is one day.
    /// </summary>
    [Theory]
    [InlineData("--open Research", "--open expects")]
    [InlineData("--open inventory", "--open expects")]
    [InlineData("--open statistics:charts", "the statistics page 'charts' is not overview, income, runs or milestones")]
    [InlineData("--open statistics:income:2", "the statistics page 'income:2' is not overview, income, runs or milestones")]
    [InlineData("--open stats", "--open expects settings, statistics[:PAGE] or factory:ID[:PAGE]")]
    [InlineData("--open factory:0", "with an id of at least 1")]
    [InlineData("--open factory:1:roof", "--open: the page 'roof' is not production, warehouse, automation or knowledge")]
    [InlineData("--open", "--open needs a value")]
    [InlineData("--open research --open", "--open needs a value")]
    [InlineData("--dev-fast-forward", "--dev-fast-forward needs a value")]
    [InlineData("--dev-fast-forward 0", "--dev-fast-forward expects whole minutes from 1 to 1440, got '0'")]
    [InlineData("--dev-fast-forward 1441", "--dev-fast-forward expects whole minutes from 1 to 1440, got '1441'")]
    public void A_wrong_developer_option_is_refused_with_its_value(string args, string message)
    {
        // Splitting on spaces is enough because no value here holds one; a trailing --open becomes
        // the last word, with nothing after it.
        DesktopOptionsResult result = DesktopOptions.Parse(args.Split(' '));

        Assert.Null(result.Options);
        Assert.Contains(message, result.Error);
    }
}
