/*
 * Drives the first-factory tutorial through a built game scene, clicking nodes and stepping frames
 * as a player would, and checks which dialog stands after each step. Every test makes a
 * ProgressionSceneFixture, calls Start, then reads the tutorial through game.Scene. ShownDialog
 * counts from 0, and -1 means that no dialog is shown. Progress shows in three places that must
 * agree: the dialog index, the map's tap handler and switch, and StateTutorial in the game data.
 */
using Engine.UI;
using Game.Data;
using Game.Tutorial;
using MavuLibrary.LocalizationSpace;

namespace Game.Tests.ProgressionUi;

public sealed class TutorialTests
{
    /// <summary>
    /// Index of the dialog that stands while the player gathers coins; the full walk passes 0, 1, 2
    /// and 3 before it.
    /// </summary>
    private const int _coinsDialog = 4;

    [Fact]
    public void A_new_game_is_guided_through_the_first_upgrade_and_the_tutorial_completes_once()
    {
        using ProgressionSceneFixture game = new();
        game.Start();
        StandInScene scene = game.Scene;
        // Kept in a local because game.Scene is looked up again after a reload, while this object
        // belongs to the first build.
        FirstFactoryUpgrade upgrade = scene.Tutorial.FirstFactoryUpgrade;
        FactoryResource factory = game.GameInfo.Factories.GetItem(TutorialInitializer.FirstFactoryId)!;
        Assert.Equal(0, upgrade.ShownDialog);
        Assert.Equal(Localization.Instance!.GetValue("tutorial.dialog.1"), DialogText(scene, 0));
        Assert.False(scene.StandartTap.Enabled);
        Assert.False(scene.BlockSwitch.IsOn);
        Assert.Same(scene.Pictures[TutorialInitializer.FirstFactoryId], scene.Tutorial.Hint.Target);

        // A tap on the wrong factory must change nothing: the dialog stays at 0 and no window
        // opens, even after a few frames.
        game.Host.Click(scene.Pictures[TutorialInitializer.SecondFactoryId]);
        game.Host.RunFrames(5);
        Assert.Equal(0, upgrade.ShownDialog);
        Assert.False(scene.FactoryWindow.Root.ActiveSelf);

        game.Host.Click(scene.Pictures[TutorialInitializer.FirstFactoryId]);
        game.Host.RunUntil(() => scene.FactoryWindow.Root.ActiveSelf);
        game.Host.RunFrames(30);
        Assert.Equal(1, upgrade.ShownDialog);
        Assert.False(scene.FactoryWindow.CloseButton.Node.ActiveSelf);
        // The window is open yet not listed among the active windows, and its close button is
        // hidden, so pressing back must leave it open.
        Assert.Empty(scene.WindowActivity.Windows);
        game.Host.PressBack();
        game.Host.RunFrames(30);
        Assert.True(scene.FactoryWindow.Root.ActiveSelf);

        game.Host.Click(scene.UpgradeButton.Node);
        Assert.Equal(2, upgrade.ShownDialog);
        // The loop starts at 1 and so makes one click fewer than ProductionClicks, which proves
        // the dialog does not move early; the click after it completes the count.
        for (int click = 1; click < FirstFactoryUpgrade.ProductionClicks; click++) game.Host.Click(scene.ProductionButton.Node);
        Assert.Equal(2, upgrade.ShownDialog);
        game.Host.Click(scene.ProductionButton.Node);
        Assert.Equal(3, upgrade.ShownDialog);

        // One upgrade brings the factory to level 2 but keeps dialog 3; only the second upgrade
        // leads on to the coins dialog, which has no hint target.
        game.Host.Click(scene.UpgradeButton.Node);
        Assert.Equal(2, factory.Level.Value);
        Assert.Equal(3, upgrade.ShownDialog);
        game.Host.Click(scene.UpgradeButton.Node);
        Assert.Equal(_coinsDialog, upgrade.ShownDialog);
        Assert.Null(scene.Tutorial.Hint.Target);

        // Ten coins are not enough here and five more are, so the pair of additions brackets the
        // amount that ends the tutorial.
        game.GameInfo.Currency.Coins.Add(10);
        Assert.Equal(_coinsDialog, upgrade.ShownDialog);
        game.GameInfo.Currency.Coins.Add(5);
        game.Host.RunUntil(() => !scene.FactoryWindow.Root.ActiveSelf, what: "the factory window closing");
        game.Host.RunFrames(2);

        Assert.True(game.GameInfo.StateTutorial.IsTutorialCompleted);
        Assert.True(scene.StandartTap.Enabled);
        Assert.True(scene.BlockSwitch.IsOn);
        Assert.True(scene.FactoryWindow.CloseButton.Node.ActiveSelf);
        Assert.True(scene.Tutorial.Root.IsDestroyed);

        // Loading the scene again builds a second tutorial view, which must remove itself without
        // a dialog because completion is held in the game data.
        game.Host.LoadScene(ProgressionSceneFixture.GameSceneIndex);
        game.Host.RunFrames(2);
        Assert.Equal(2, game.Builds.Count);
        Assert.True(game.Scene.Tutorial.Root.IsDestroyed);
        Assert.True(game.Scene.StandartTap.Enabled);
        Assert.Equal(-1, game.Scene.Tutorial.FirstFactoryUpgrade.ShownDialog);
    }

    [Fact]
    public void A_game_whose_second_factory_is_bought_finishes_the_tutorial_at_once_without_a_dialog()
    {
        // The save is prepared first because the fixture takes it in its constructor.
        SavedData saved = ProgressionSceneFixture.SavedGame(tutorialCompleted: false);
        saved.Factories.FactoryCollection.Add(new FactoryResourceSavedData { Id = TutorialInitializer.SecondFactoryId, Level = 1 });
        using ProgressionSceneFixture game = new(saved);
        game.Start();
        game.Host.RunFrames(2);

        Assert.True(game.GameInfo.StateTutorial.IsTutorialCompleted);
        Assert.Equal(-1, game.Scene.Tutorial.FirstFactoryUpgrade.ShownDialog);
        Assert.True(game.Scene.Tutorial.Root.IsDestroyed);
        Assert.True(game.Scene.StandartTap.Enabled);
    }

    [Fact]
    public void A_first_factory_at_level_four_with_twenty_coins_goes_from_the_tap_straight_to_the_coins()
    {
        SavedData saved = ProgressionSceneFixture.SavedGame(tutorialCompleted: false);
        saved.Factories.FactoryCollection.Add(new FactoryResourceSavedData { Id = TutorialInitializer.FirstFactoryId, Level = 4 });
        saved.Currency.Coins = ScientificNotationData.FromDouble(20);
        using ProgressionSceneFixture game = new(saved);
        game.Start();
        Assert.Equal(0, game.Scene.Tutorial.FirstFactoryUpgrade.ShownDialog);

        // The factory's level and the coins already meet the middle steps, so a single tap jumps
        // from dialog 0 to 4; the tutorial is still not complete.
        game.Host.Click(game.Scene.Pictures[TutorialInitializer.FirstFactoryId]);
        Assert.Equal(_coinsDialog, game.Scene.Tutorial.FirstFactoryUpgrade.ShownDialog);
        Assert.False(game.GameInfo.StateTutorial.IsTutorialCompleted);
    }

    [Fact]
    public void A_tutorial_left_half_way_starts_again_at_the_next_start_and_leaves_nothing_listening()
    {
        using ProgressionSceneFixture game = new();
        game.Start();
        game.Host.Click(game.Scene.Pictures[TutorialInitializer.FirstFactoryId]);
        // Held across the reload, since game.Scene then gives the new build and the old object
        // could no longer be reached.
        FirstFactoryUpgrade abandoned = game.Scene.Tutorial.FirstFactoryUpgrade;
        Assert.Equal(1, abandoned.ShownDialog);

        game.Host.LoadScene(ProgressionSceneFixture.GameSceneIndex);
        // This upgrade would move the abandoned object off dialog 1 if it still listened to the
        // factory's level.
        game.GameInfo.Factories.GetItem(TutorialInitializer.FirstFactoryId)!.Level.Upgrade(1);

        Assert.Equal(1, abandoned.ShownDialog);
        Assert.Equal(0, game.Scene.Tutorial.FirstFactoryUpgrade.ShownDialog);
        Assert.False(game.GameInfo.StateTutorial.IsTutorialCompleted);
    }

    /// <summary>
    /// Dialog index 0 goes with the text key ending in 1. A missing Text node or label fails the
    /// test with a null reference.
    /// </summary>
    private static string DialogText(StandInScene scene, int index) =>
        scene.Tutorial.Dialogs[index].Find("Text")!.GetComponent<Label>()!.Text;
}
