/*
 * Checks the start of a new game: the balances it shows in the game scene, and the logo's fade in
 * the start scene, sampled at chosen moments.
 */
namespace Game.Tests.Scenes;

public sealed class StartSceneTests
{
    [Fact]
    public void A_new_game_shows_its_balances_after_the_logo()
    {
        using SceneGame game = new();
        game.StartToGameScene();
        Assert.Equal("15", game.LabelText("Balances/SafeArea/Root/TopBar/Coins/Value"));
        Assert.Equal("55", game.LabelText("Balances/SafeArea/Root/TopBar/KnowledgePoints/Value"));
        Assert.Equal("0", game.LabelText("Balances/SafeArea/Root/TopBar/Gems/Value"));
    }

    [Theory]
    [InlineData(0.4, 0.0)]
    [InlineData(0.8, 0.5)]
    [InlineData(1.1, 1.0)]
    [InlineData(1.4, 0.5)]
    public void The_logo_waits_half_a_second_then_fades_in_and_out_linearly(double seconds, double alpha)
    {
        using SceneGame game = new();
        game.Host.LoadScene(Game.Initializer.GameScenes.StartIndex);
        Engine.UI.CanvasGroup logo = game.Host.Get("Canvas/SafeArea/Root/Logo").GetComponent<Engine.UI.CanvasGroup>()!;

        game.Host.RunSeconds(seconds);

        // The fade in runs from 0.5 to 1.1 seconds, so at 0.8 it gives 0.3 / 0.6 = 0.5. The
        // tolerance of 0.06 equals about 0.036 seconds of fading.
        Assert.Equal(alpha, logo.Alpha, 0.06);
    }
}
