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
