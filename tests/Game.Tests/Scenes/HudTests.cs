/*
 * Clicks two buttons of the bottom bar and checks what they change: the automatic building state
 * in GameInfo together with the switch that shows it, and the visibility of the settings window.
 */
namespace Game.Tests.Scenes;

public sealed class HudTests
{
    [Fact]
    public void The_automatic_building_button_switches_automatic_building_on_and_off()
    {
        using SceneGame game = new();
        game.StartToGameScene();
        AutoBuildingActivity activity = game.GameInfo.AutoBuilding.AutoBuildingActivity;
        // The starting state is read and not assumed, so the test holds whichever way a new game
        // begins; the second click must bring both model and switch back to it.
        bool before = activity.IsActive;
        MavuLibrary.UI.Switch shown = game.Host.Get(ScenePaths.BottomBar + "/AutoBuilding").GetComponent<MavuLibrary.UI.Switch>()!;

        game.Host.Click(game.Host.Get(ScenePaths.BottomBar + "/AutoBuilding"));
        Assert.Equal(!before, activity.IsActive);
        Assert.Equal(!before, shown.IsOn);

        game.Host.Click(game.Host.Get(ScenePaths.BottomBar + "/AutoBuilding"));
        Assert.Equal(before, activity.IsActive);
        Assert.Equal(before, shown.IsOn);
    }

    [Fact]
    public void The_settings_button_opens_the_settings_window()
    {
        using SceneGame game = new();
        game.StartToGameScene();

        game.Host.Click(game.Host.Get(ScenePaths.BottomBar + "/Settings"));
        game.Host.RunSeconds(0.4);

        Assert.True(game.Host.Get("Windows/SafeArea/Root/SettingsWindow").ActiveSelf);
    }
}
