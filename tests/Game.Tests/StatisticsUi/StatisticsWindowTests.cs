/*
 * Plays the game scene headlessly and checks the statistics window, the milestone toast and the
 * offline report through labels, node states and the saved file. Each test starts its own game,
 * where needed with prepared statistics, launch options or save. It then acts by click, key or a
 * direct change to the game info, and runs the host for a while so the scene catches up before the
 * asserts. Pages are found by index: Page0 is the overview, Page1 income, Page2 runs and Page3
 * milestones.
 */
using Engine.Input;
using Game.Data;
using Game.Platform;
using Game.Tests.Scenes;
using Game.UI;

namespace Game.Tests.StatisticsUi;

public sealed class StatisticsWindowTests
{
    private const string Overview = ScenePaths.StatisticsWindow + "/Panel/Content/Pages/Page0";

    [Fact]
    public void The_main_screen_button_opens_the_statistics_with_what_was_played_and_the_S_key_closes_and_opens_it()
    {
        using SceneGame game = StatisticsGame.Start();
        // The 2 seconds let the statistics take in the gain before the window opens; 1500 coins
        // then read "1.50K".
        game.GameInfo.Currency.Coins.Add(1500);
        game.Host.RunSeconds(2);

        game.Host.Click(game.Host.Get(ScenePaths.Screen + "/" + StatisticsSceneExtension.ButtonName + "/Open"));
        game.Host.RunSeconds(0.6);

        Assert.True(game.StatisticsWindow().IsOpen);
        Assert.Equal("1.50K", game.LabelText(Overview + "/Counters/Counter0/AllTime"));
        // Checks the unit alone, as the number depends on how long the start took.
        Assert.EndsWith("s", game.LabelText(Overview + "/Counters/PlayTime/Value"));

        // The key toggles: the first press closes the window opened by the button, the second
        // opens it again.
        game.Host.PressKey(Key.S);
        game.Host.RunSeconds(0.6);
        Assert.False(game.StatisticsWindow().IsOpen);
        game.Host.PressKey(Key.S);
        game.Host.RunSeconds(0.6);
        Assert.True(game.StatisticsWindow().IsOpen);
    }

    [Fact]
    public void The_runs_page_lists_the_remembered_runs_newest_first_and_the_range_buttons_switch_the_chart()
    {
        // The two finished runs last 750 + 2500 = 3250 seconds, which is where the current run
        // starts; it has lasted 4000 - 3250 = 750 seconds.
        StatisticsData saved = new() { PlayedSeconds = 4000, RunStartSeconds = 3250 };
        // The list is stored newest first, so this entry becomes Run0. Its prestige starts at the
        // 1.5 where the older run ended.
        saved.Runs.Add(new PrestigeRunData { Seconds = 750, PrestigeBefore = 1.5, PrestigeAfter = 2.25, BestCoinsPerMinute = 1200 });
        saved.Runs.Add(new PrestigeRunData { Seconds = 2500, PrestigeBefore = 1, PrestigeAfter = 1.5, BestCoinsPerMinute = 300 });
        saved.Income.LastHour.AddRange([10, 20, 30]);
        saved.Income.Run.Buckets.AddRange([40, 50]);
        saved.Income.AllTime.Buckets.AddRange([1, 2, 3, 4, 5, 6]);
        using SceneGame game = StatisticsGame.Start(LaunchOptions.None with { OpenStatistics = StatisticsPage.Runs }, statistics: saved);
        const string runs = ScenePaths.StatisticsWindow + "/Panel/Content/Pages/Page2";

        // 750 seconds are 12 × 60 + 30, hence "12m 30s"; the 2500 of the older run are 41 × 60 +
        // 40.
        Assert.Equal(("12m 30s", "1.5 » 2.25", "1.20K/min"), (game.LabelText(runs + "/Run0/Length"), game.LabelText(runs + "/Run0/Prestige"), game.LabelText(runs + "/Run0/Best")));
        Assert.Equal("41m 40s", game.LabelText(runs + "/Run1/Length"));
        // The row node for a third run exists but stays inactive with two runs saved, and so does
        // the notice for an empty list.
        Assert.False(game.Host.Get(runs + "/Run2").ActiveSelf);
        Assert.False(game.Host.Get(runs + "/Empty").ActiveSelf);

        game.StatisticsWindow().SelectPage(StatisticsPage.Income);
        const string income = ScenePaths.StatisticsWindow + "/Panel/Content/Pages/Page1";
        IncomePage page = game.StatisticsWindow().Income;
        (IncomeRange Range, int Columns)[] ranges = [(IncomeRange.LastHour, 3), (IncomeRange.ThisRun, 2), (IncomeRange.AllTime, 6)];
        // The saved series hold 3, 2 and 6 buckets, so the column count alone tells which one the
        // chart draws. The button nodes are named after the numeric value of the range.
        foreach ((IncomeRange range, int columns) in ranges)
        {
            game.Host.Click(game.Host.Get(income + "/Range" + (int)range));
            Assert.Equal((range, columns), (page.Range, page.Chart.Count));
        }
    }

    [Fact]
    public void The_launch_can_open_the_income_page_at_start()
    {
        using SceneGame game = StatisticsGame.Start(LaunchOptions.None with { OpenStatistics = StatisticsPage.Income });

        Assert.True(game.StatisticsWindow().IsOpen);
        Assert.True(game.Host.Get(ScenePaths.StatisticsWindow + "/Panel/Content/Pages/Page1").ActiveSelf);
        // The launch option replaces the overview as the first page instead of showing both.
        Assert.False(game.Host.Get(Overview).ActiveSelf);
    }

    [Fact]
    public void Building_the_first_factory_announces_the_milestone_and_the_quit_keeps_it_in_the_statistics_file()
    {
        using SceneGame game = StatisticsGame.Start();
        MilestoneToast toast = game.Host.Get("Toasts/SafeArea/Root/MilestoneToast").GetComponent<MilestoneToast>()!;

        // Raises the level directly on the game info, so the test needs neither coins nor an open
        // factory window.
        game.GameInfo.Factories.GetItem(1)!.Level.Upgrade(1);
        game.Host.RunSeconds(1.2);

        Assert.True(toast.IsShowing);
        Assert.Equal("Build your first factory", toast.Title);
        // Hold time plus two fades, one in and one out; part of the toast's time has already run,
        // so this outlasts it.
        game.Host.RunSeconds(MilestoneToast.HoldSeconds + 2 * MilestoneToast.FadeSeconds);
        Assert.False(toast.IsShowing);

        // The file is read only after the close, because the quit is what must have written the
        // record.
        game.Host.Close();
        StatisticsData saved = StatisticsJson.Deserialize(File.ReadAllText(game.Statistics.FilePath!))!;
        MilestoneRecordData record = Assert.Single(saved.Milestones);
        Assert.Equal(("factories-1", true), (record.Id, record.Announced));
        Assert.Equal(1, saved.AllTime.FactoriesBuilt);
        Assert.True(saved.PlayedSeconds > 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Milestones_reached_while_away_are_announced_once_the_windows_at_start_are_closed(bool returnsAfterAnHour)
    {
        var statistics = new StatisticsData();
        // Announced is left unset, so the milestone counts as reached but not yet told to the
        // player.
        statistics.Milestones.Add(new MilestoneRecordData { Id = "factories-1", PlayedSeconds = 60 });
        // the windows at start: the statistics the launch asks for, and the offline earnings after an hour away
        using SceneGame game = returnsAfterAnHour
            ? StatisticsGame.Start(LaunchOptions.None with { OpenStatistics = StatisticsPage.Overview }, statistics: statistics,
                shape: saved => saved.SystemData.DateSaved = (Harness.GameHarness.DefaultStart - TimeSpan.FromHours(1)).UtcDateTime.ToFileTimeUtc())
            : StatisticsGame.Start(LaunchOptions.None with { OpenStatistics = StatisticsPage.Overview }, statistics: statistics);
        MilestoneToast toast = game.Host.Get("Toasts/SafeArea/Root/MilestoneToast").GetComponent<MilestoneToast>()!;
        // The offline window appears only after the hour away, but the statistics window is open
        // in both cases and holds the toast back.
        Assert.Equal(returnsAfterAnHour, game.IsShown(ScenePaths.OfflineWindow));
        Assert.False(toast.IsShowing);

        // With the last window gone, the waiting toast must appear within 0.2 seconds.
        game.CloseStartupWindows();
        game.Host.RunSeconds(0.2);
        Assert.True(toast.IsShowing);
        Assert.Equal("Build your first factory", toast.Title);
    }

    [Fact]
    public void The_milestone_rows_are_made_when_the_page_first_shows_and_read_as_the_game_stands()
    {
        using SceneGame game = StatisticsGame.Start();
        // Reaches one milestone before the page is first shown, so the summary must read "1 of"
        // the total and the first card "Reached".
        game.GameInfo.Factories.GetItem(1)!.Level.Upgrade(1);
        game.Host.RunSeconds(1.2);
        StatisticsWindow window = game.StatisticsWindow();
        window.Open();
        game.Host.RunSeconds(0.6);
        // Opening the window shows another page, which must not create the milestone rows.
        Assert.Empty(window.Milestones.Rows);

        window.SelectPage(StatisticsPage.Milestones);
        game.Host.RunSeconds(0.6);

        // The expected list is built from the same content and game info, so ids, order and count
        // follow the shipped milestones and need no number here.
        IReadOnlyList<Milestone> milestones = ShippedMilestones.Create(game.ContentRoot, game.GameInfo);
        IReadOnlyList<MilestoneRow> rows = window.Milestones.Rows;
        Assert.Equal(milestones.Select(milestone => milestone.Id), rows.Select(row => row.Milestone!.Id));
        const string page = ScenePaths.StatisticsWindow + "/Panel/Content/Pages/Page3";
        Assert.Equal($"1 of {milestones.Count} reached", game.LabelText(page + "/Summary"));
        const string first = page + "/List/Milestones/Content/factories-1/Card";
        Assert.Equal(("Build your first factory", "Reached"), (game.LabelText(first + "/Title"), game.LabelText(first + "/Progress")));

        window.SelectPage(StatisticsPage.Overview);
        window.SelectPage(StatisticsPage.Milestones);
        // Going away and back must reuse the rows: the same object proves they are not rebuilt,
        // the count that they are not added twice.
        Assert.Same(rows[0], window.Milestones.Rows[0]);
        Assert.Equal(milestones.Count, window.Milestones.Rows.Count);
    }

    [Fact]
    public void The_offline_report_makes_its_rows_at_the_first_absence_one_for_each_resource_that_made_something()
    {
        using SceneGame game = StatisticsGame.Start();
        // Three working factories give three resources that earn while the game is away, hence the
        // three rows expected below.
        for (int id = 1; id <= 3; id++) game.GameInfo.Factories.GetItem(id)!.Level.Upgrade(10);
        OfflineReportPanel report = game.Find<OfflineReportPanel>();
        game.Host.RunSeconds(1);
        // Running with the factories at work is not an absence, so no row exists yet.
        Assert.Empty(report.Rows);

        // The clock must move between Minimize and Restore: the hour then passes without a frame
        // and counts as an absence. The 30 frames afterwards let the panel fill its rows.
        game.Host.Minimize();
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Host.Restore();
        game.Host.RunFrames(30);

        Assert.Equal(3, report.Report.Rows.Count);
        Assert.Equal(3, report.Rows.Count);
        // A row must be both active and filled; the message names the node that is not.
        Assert.All(report.Rows, row => Assert.True(row.Node.ActiveSelf && row.SoldText.Length > 0, $"{row.Node.Path} is not filled"));
    }
}
