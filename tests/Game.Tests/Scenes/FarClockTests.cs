/*
 * Starts a game, restarts it, and moves its clock to about 25 hours before the last moment a
 * DateTimeOffset can hold; the second start, some play, a minimise and a restore must then run
 * through and leave a save.
 */
using Game.Initializer;

namespace Game.Tests.Scenes;

[Collection(Gallery.ProcessServicesCollection.Name)]
public sealed class FarClockTests
{
    [Fact]
    public void A_clock_set_to_the_last_days_of_the_calendar_starts_and_runs_the_game()
    {
        using SceneGame game = new();
        game.StartToGameScene();
        game.Restart();
        game.Clock.SetUtcNow(new DateTimeOffset(9999, 12, 30, 23, 0, 0, TimeSpan.Zero));

        game.StartToGameScene();
        game.Host.RunSeconds(10);
        game.Host.Minimize();
        game.Host.Restore();
        game.Host.RunSeconds(2);

        Assert.Equal(GameScenes.GameIndex, game.Host.Scenes.ActiveScene.BuildIndex);
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "SavedGame.mavu")));
    }
}
