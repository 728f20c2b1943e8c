using Engine.Input;
using Game.Data;
using Game.Platform;
using Game.Tests.Scenes;
using Game.UI;

namespace Game.Tests.StatisticsUi;

[Collection(Gallery.ProcessServicesCollection.Name)]
public sealed class StatisticsWindowTests
{
    private const string Overview = StatisticsGame.StatisticsWindow + "/Panel/Content/Pages/Page0";

    [Fact]
    public void The_main_screen_button_opens_the_statistics_with_what_was_played_and_the_S_key_closes_and_opens_it()
    {
        using StatisticsGame game = new();
        game.GameInfo.Currency.Coins.Add(1500);
        game.Host.RunSeconds(2);

        game.Host.Click(game.Host.Get(StatisticsGame.Screen + "/" + StatisticsSceneExtension.ButtonName + "/Open"));
        game.Host.RunSeconds(0.6);

        Assert.True(game.Window.IsOpen);
        Assert.Equal("1.50K", game.Text(Overview + "/Counters/Counter0/AllTime"));
        Assert.EndsWith("s", game.Text(Overview + "/Counters/PlayTime/Value"));

        game.Host.PressKey(Key.S);
        game.Host.RunSeconds(0.6);
        Assert.False(game.Window.IsOpen);
        game.Host.PressKey(Key.S);
        game.Host.RunSeconds(0.6);
        Assert.True(game.Window.IsOpen);
    }

    [Fact]
    public void The_runs_page_lists_the_remembered_runs_newest_first_and_the_range_buttons_switch_the_chart()
    {
        StatisticsData saved = new() { PlayedSeconds = 4000, RunStartSeconds = 3250 };
        saved.Runs.Add(new PrestigeRunData { Seconds = 750, PrestigeBefore = 1.5, PrestigeAfter = 2.25, BestCoinsPerMinute = 1200 });
        saved.Runs.Add(new PrestigeRunData { Seconds = 2500, PrestigeBefore = 1, PrestigeAfter = 1.5, BestCoinsPerMinute = 300 });
        saved.Income.LastHour.AddRange([10, 20, 30]);
        saved.Income.Run.Buckets.AddRange([40, 50]);
        saved.Income.AllTime.Buckets.AddRange([1, 2, 3, 4, 5, 6]);
        using StatisticsGame game = new(LaunchOptions.None with { OpenStatistics = StatisticsPage.Runs }, statistics: saved);
        const string runs = StatisticsGame.StatisticsWindow + "/Panel/Content/Pages/Page2";

        Assert.Equal(("12m 30s", "1.5 » 2.25", "1.20K/min"), (game.Text(runs + "/Run0/Length"), game.Text(runs + "/Run0/Prestige"), game.Text(runs + "/Run0/Best")));
        Assert.Equal("41m 40s", game.Text(runs + "/Run1/Length"));
        Assert.False(game.Host.Get(runs + "/Run2").ActiveSelf);
        Assert.False(game.Host.Get(runs + "/Empty").ActiveSelf);

        game.Window.SelectPage(StatisticsPage.Income);
        const string income = StatisticsGame.StatisticsWindow + "/Panel/Content/Pages/Page1";
        IncomePage page = game.Window.Income;
        (IncomeRange Range, int Columns)[] ranges = [(IncomeRange.LastHour, 3), (IncomeRange.ThisRun, 2), (IncomeRange.AllTime, 6)];
        foreach ((IncomeRange range, int columns) in ranges)
        {
            game.Host.Click(game.Host.Get(income + "/Range" + (int)range));
            Assert.Equal((range, columns), (page.Range, page.Chart.Count));
        }
    }

    [Fact]
    public void The_launch_can_open_the_income_page_at_start()
    {
        using StatisticsGame game = new(LaunchOptions.None with { OpenStatistics = StatisticsPage.Income });

        Assert.True(game.Window.IsOpen);
        Assert.True(game.Host.Get(StatisticsGame.StatisticsWindow + "/Panel/Content/Pages/Page1").ActiveSelf);
        Assert.False(game.Host.Get(Overview).ActiveSelf);
    }

    [Fact]
    public void Building_the_first_factory_announces_the_milestone_and_the_quit_keeps_it_in_the_statistics_file()
    {
        using StatisticsGame game = new();
        MilestoneToast toast = game.Host.Get("Toasts/SafeArea/Root/MilestoneToast").GetComponent<MilestoneToast>()!;

        game.GameInfo.Factories.GetItem(1)!.Level.Upgrade(1);
        game.Host.RunSeconds(1.2);

        Assert.True(toast.IsShowing);
        Assert.Equal("Build your first factory", toast.Title);
        game.Host.RunSeconds(MilestoneToast.HoldSeconds + 2 * MilestoneToast.FadeSeconds);
        Assert.False(toast.IsShowing);

        game.Host.Close();
        StatisticsData saved = StatisticsJson.Deserialize(File.ReadAllText(game.FilePath))!;
        MilestoneRecordData record = Assert.Single(saved.Milestones);
        Assert.Equal(("factories-1", true), (record.Id, record.Announced));
        Assert.Equal(1, saved.AllTime.FactoriesBuilt);
        Assert.True(saved.PlayedSeconds > 1);
    }
}
