using Engine.Hosting;
using Game.Tests.Harness;

namespace Game.Tests.Scenes;

public sealed class SceneAutoSaveTests
{
    [Fact]
    public void The_game_scene_saves_once_per_half_minute_of_play()
    {
        MemorySavedGame? store = null;
        using SceneGame game = new(start: GameHarness.DefaultStart, ads: SceneGame.NoAds, store: clock => store = new MemorySavedGame(clock));
        HeadlessHost host = game.Host;
        game.StartToGameScene();
        int atStart = store!.SaveCount;

        host.RunSeconds(29);
        int before = store.SaveCount - atStart;
        host.RunSeconds(2);
        int first = store.SaveCount - atStart;
        host.RunSeconds(27);
        int between = store.SaveCount - atStart;
        host.RunSeconds(4);
        int second = store.SaveCount - atStart;
        host.Close();

        Assert.Equal((0, 1, 1, 2), (before, first, between, second));
    }
}
