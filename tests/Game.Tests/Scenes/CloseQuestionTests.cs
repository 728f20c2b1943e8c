/*
 * Sends close requests to a running desktop scene and checks whether the game quits, asks or
 * stays. With AskBeforeClosing on, Host.Close opens the question, and a button or a second close
 * settles it. Window.RequestClose is the other way out: it ends the game even while the question
 * is open.
 */
using Game.Platform;
using Game.UI;

namespace Game.Tests.Scenes;

/// <summary>Closing the window asks first, with what time away would pay, only when the player chose that.</summary>
public sealed class CloseQuestionTests
{
    private const string Question = "Windows/SafeArea/Root/" + CloseQuestionBuilder.WindowName;

    [Theory]
    [InlineData(false, null, true)]
    [InlineData(true, "Quit", true)]
    [InlineData(true, "Stay", false)]
    [InlineData(true, "close again", true)]
    public void A_close_asks_only_when_switched_on_and_the_answer_decides(bool ask, string? answer, bool quits)
    {
        using SceneGame game = DesktopGame.Start(1280, 800);
        new DesktopSettings(game.Settings).AskBeforeClosing = ask;

        game.Host.Close();
        // Read straight after the call: without the question the game has already quit, and with
        // it the game must still be running.
        Assert.Equal(!ask, game.Host.Host.HasQuit);
        if (answer is null) return;
        game.Host.RunSeconds(0.6);
        Assert.True(game.IsShown(Question));
        if (answer == "close again") game.Host.Close();
        else game.ClickAndWait(Question + "/Panel/Content/" + answer);
        // Only a game that stays gets more time, for the question to go away; one that has quit is
        // not run further.
        if (!quits) game.Host.RunSeconds(0.6);

        Assert.Equal(quits, game.Host.Host.HasQuit);
        if (!quits) Assert.False(game.IsShown(Question));
    }

    [Fact]
    public void The_question_shows_what_a_real_hour_away_pays_and_a_stop_is_never_held()
    {
        using SceneGame game = DesktopGame.Start(1280, 800);
        game.GameInfo.Factories.GetItem(1)!.Level.Upgrade(20);
        new DesktopSettings(game.Settings).AskBeforeClosing = true;
        game.Host.Close();
        game.Host.RunSeconds(0.6);

        // The expected text comes from the calculator the game pays with, given 3600 seconds, so
        // the preview is held to the real payout. The 20 levels added above keep that from being a
        // comparison of zeros.
        OfflineEarningsCalculator paying = new(game.GameInfo, new RewardCalculator(game.GameInfo), game.GameInfo.Clock);
        Assert.True(paying.TryCalculateAfterPause(3600, out OfflineAbsence hour));
        Assert.True(hour.Reward.Coins > 0);
        Assert.Equal(hour.Reward.Coins.ToScnString(), game.LabelText(Question + "/Panel/Content/Preview/Away0/Coins"));

        game.Host.Window.RequestClose();
        game.Host.RunFrame();
        Assert.True(game.Host.Host.HasQuit);
    }
}
