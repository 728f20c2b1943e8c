using Engine.Randomness;
using Game.Initializer;
using Game.UI;
using MavuLibrary.UI;

namespace Game.Tests.Scenes;

/// <summary>The shipped game for the desktop tests.</summary>
public static class DesktopGame
{
    /// <summary>The shipped screens on a game whose tutorial is done, at the given window size, with the start-up windows closed.</summary>
    /// <param name="ads">The ad networks; by default one that always fills.</param>
    public static SceneGame Start(int width, int height, MavuLibrary.Ads.AdvertisementsSettings? ads = null)
    {
        SceneGame game = new(screens: Platform.ShippedScreens.Create(new RandomSource(11)), ads: ads);
        game.Host.SetScreenSize(width, height);
        game.StartToGameScene();
        game.GameInfo.StateTutorial.CompleteTutorial();
        game.Host.Scenes.LoadScene(GameScenes.GameIndex);
        game.Host.RunSeconds(1);
        while (WindowActivity.Instance is { Windows.Count: > 0 })
        {
            game.Host.PressBack();
            game.Host.RunSeconds(0.6);
        }
        return game;
    }
}
