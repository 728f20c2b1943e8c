/*
 * Loads the game scene a second time over the same game state and checks that the first scene's
 * screens have stopped listening to it.
 */
using Engine.UI;
using Game.Initializer;

namespace Game.Tests.Scenes;

public sealed class SceneReloadTests
{
    [Fact]
    public void A_reloaded_game_scene_drops_the_old_screens_and_counts_no_booster_twice()
    {
        using SceneGame game = new();
        game.StartToGameScene();
        GameInfo info = game.GameInfo;
        Label oldCoins = game.Host.Get(ScenePaths.Coins).GetComponent<Label>()!;
        info.Boosters.GetItem(BoosterType.Coin).Add(TimeSpan.FromMinutes(5));
        double boostedPrice = info.Factories.GetItem(1)!.Resource.Price.Value;

        game.Host.Scenes.LoadScene(GameScenes.GameIndex);
        game.Host.RunFrames(2);
        info.Currency.Coins.Add(100);

        // The old label keeps its 15 while the new one shows 15 + 100, so only the new scene heard
        // the change. The price, read with the booster already on, would differ if the reload
        // applied the booster again.
        Assert.Equal("15", oldCoins.PlainText);
        Assert.Equal("115", game.LabelText(ScenePaths.Coins));
        Assert.Equal(boostedPrice, info.Factories.GetItem(1)!.Resource.Price.Value);
    }
}
