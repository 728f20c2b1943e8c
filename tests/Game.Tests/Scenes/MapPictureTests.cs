/*
 * Follows the place of one factory on the map, id 2, through its states: plot hidden, plot shown
 * with a lock, picture shown with a progress ring. The model is changed directly, and frames are
 * then run so that the scene nodes catch up before they are checked.
 */
using Game.UI;

namespace Game.Tests.Scenes;

public sealed class MapPictureTests
{
    [Fact]
    public void A_picture_is_hidden_until_researched_then_locked_until_its_first_level_then_draws_its_cycle()
    {
        using SceneGame game = new();
        game.StartToGameScene();
        GameInfo info = game.GameInfo;
        const int ironOre = 2;
        Assert.False(game.Host.Get($"World/Map/Plot{ironOre}").ActiveSelf);

        ResearchResource research = info.Researches.GetItem(ironOre)!;
        research.Add(research.MissingPoints);
        game.Host.RunFrame();
        Assert.True(game.Host.Get($"World/Map/Plot{ironOre}").ActiveSelf);
        Assert.True(game.Host.Get(ScenePaths.Factory(ironOre) + "/Lock").ActiveSelf);
        Assert.False(game.Host.Get(ScenePaths.Factory(ironOre) + "/Picture").ActiveSelf);

        FactoryResource factory = info.Factories.GetItem(ironOre)!;
        factory.Level.Upgrade(1);
        game.Host.RunSeconds(2);
        Assert.True(game.Host.Get(ScenePaths.Factory(ironOre) + "/Picture").ActiveSelf);
        Assert.True(game.Host.Get(ScenePaths.Factory(ironOre)).GetComponent<ResourceFactoryRenderer>()!.IsOpen);
        // The ring shows the finished share of the cycle: 1.5 s into a cycle of 6 s would be 0.25.
        float expected = factory.ProductionProgress.CurrentTimeProduction / factory.ProductionProgress.TimeProduction;
        Assert.Equal(expected, game.Host.Get(ScenePaths.Factory(ironOre) + "/Ring").GetComponent<WorldRing>()!.Progress, 4);
    }
}
