/*
 * Plays up to the first stock of coal, with a save on minimising and another on quitting, then
 * starts again from the same data folder and compares coins, level, stock and picture with what
 * was noted before.
 */
namespace Game.Tests.Scenes;

public sealed class SaveAndRestartTests
{
    [Fact]
    public void Ten_minutes_in_the_background_and_a_quit_both_save_and_a_restart_shows_the_same_state()
    {
        using SceneGame game = new();
        game.StartToGameScene();
        string save = Path.Combine(game.DataFolder, "SavedGame.mavu");
        Assert.False(File.Exists(save));
        game.OpenFactory(1);
        game.Host.Click(game.Host.Get(ScenePaths.Upgrade));

        game.Host.Minimize();
        Assert.True(File.Exists(save));
        DateTime pausedSave = File.GetLastWriteTimeUtc(save);
        game.Clock.Advance(TimeSpan.FromMinutes(10));
        game.Host.Restore();

        game.Host.RunUntil(() => game.GameInfo.Factories.GetItem(1)!.Resource.Value > 0, 400, "a cycle of coal");
        int stock = game.GameInfo.Factories.GetItem(1)!.Resource.Value;
        string coins = game.LabelText(ScenePaths.Coins);
        // The file's time is moved to a minute before the first save, so a new write shows as a
        // changed time even if it follows the last one very closely.
        File.SetLastWriteTimeUtc(save, pausedSave.AddMinutes(-1));
        game.Restart();
        Assert.NotEqual(pausedSave.AddMinutes(-1), File.GetLastWriteTimeUtc(save));

        game.StartToGameScene();
        Assert.Equal(coins, game.LabelText(ScenePaths.Coins));
        Assert.Equal(1, game.GameInfo.Factories.GetItem(1)!.Level.Value);
        Assert.Equal(stock, game.GameInfo.Factories.GetItem(1)!.Resource.Value);
        Assert.True(game.Host.Get(ScenePaths.Factory(1) + "/Picture").ActiveSelf);
    }
}
