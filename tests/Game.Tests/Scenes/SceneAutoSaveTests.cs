/*
 * Counts how often the running game scene saves by itself, using a store in memory and a fake
 * clock that the headless host moves. The game is put together by hand here instead of through
 * SceneGame, and the count is read on both sides of each expected save.
 */
using Engine.Hosting;
using Game.Data;
using Game.Initializer;
using Game.Platform;
using Game.Tests.Harness;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.Scenes;

[Collection(Gallery.ProcessServicesCollection.Name)]
public sealed class SceneAutoSaveTests
{
    [Fact]
    public void The_game_scene_saves_once_per_half_minute_of_play()
    {
        FakeTimeProvider clock = new(GameHarness.DefaultStart);
        string content = SceneGame.RepositoryContent();
        MemorySavedGame store = new(clock);
        HeadlessHost host = TestGameContext.NewHost(clock);
        GameContext context = TestGameContext.Create(clock, content,
            () => new GameInfo(new GameInfoLoader(new JsonGameConfigs(content), clock, new RandomSource(7)), () => store), new RecordingLogger());
        GameScenes.Register(host.Scenes, context);
        TestGameContext.StartToGameScene(host);
        // Saves made while starting are subtracted, so only those of play count.
        int atStart = store.SaveCount;

        host.RunSeconds(29);
        int before = store.SaveCount - atStart;
        host.RunSeconds(2);
        int first = store.SaveCount - atStart;
        host.RunSeconds(27);
        int between = store.SaveCount - atStart;
        host.RunSeconds(4);
        int second = store.SaveCount - atStart;
        host.Close();

        // The readings fall at 29, 31, 58 and 62 seconds of play, around saves due near 30 and 60.
        // All are taken before the host closes, so a save on closing cannot add to them.
        Assert.Equal((0, 1, 1, 2), (before, first, between, second));
    }
}
