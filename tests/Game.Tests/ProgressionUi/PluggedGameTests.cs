/*
 * Plays three long paths through the game scene with the progression screens added: the tutorial,
 * a prestige and a return after an hour. Each test owns a SceneGame, starts it to the game scene,
 * clicks nodes by path and then reads both the nodes and GameInfo. Waits of half a second or more
 * let windows open, close or reload before the next check, so the order of steps matters.
 */
using Engine.UI;
using Game.Tests.Scenes;
using Game.Tutorial;
using Game.UI;

namespace Game.Tests.ProgressionUi;

/// <summary>The progression screens inside the real game scene, with the shipped content.</summary>
public sealed class PluggedGameTests
{
    [Fact]
    public void A_new_game_is_guided_on_the_real_map_and_factory_window_and_the_bottom_buttons_wait_for_the_end()
    {
        using SceneGame game = new(screens: [new ProgressionSceneExtension()], ads: SceneGame.NoAds);
        game.StartToGameScene();
        FirstFactoryUpgrade tutorial = game.Host.Get(ScenePaths.Tutorial + "/SafeArea/Root/Tutorial").GetComponent<FirstFactoryUpgrade>()!;
        Button research = game.Host.Get(ScenePaths.BottomBar + "/Research").GetComponent<Button>()!;
        // ShownDialog is the tutorial's progress: it goes from 0 to 3 here, one step for each
        // thing the player is led to do.
        Assert.Equal(0, tutorial.ShownDialog);
        Assert.False(research.IsInteractable());
        Assert.False(game.IsShown(ScenePaths.OfflineWindow));

        game.Host.Click(game.Host.Get(ScenePaths.Factory(TutorialInitializer.FirstFactoryId)));
        game.Host.RunSeconds(0.5);
        Assert.True(game.IsShown(ScenePaths.Window));
        Assert.Equal(1, tutorial.ShownDialog);
        // A click beside the window must not close it while the tutorial runs, or the player would
        // lose the button the next step needs.
        game.Host.Click(game.Host.Get(ScenePaths.Window + "/Veil"));
        game.Host.RunSeconds(0.5);
        Assert.True(game.IsShown(ScenePaths.Window));

        game.Click(ScenePaths.Upgrade);
        Assert.Equal(2, tutorial.ShownDialog);
        // The count comes from the tutorial's own constant, so the test follows if the required
        // number of clicks changes.
        for (int click = 0; click < FirstFactoryUpgrade.ProductionClicks; click++) game.Click(ScenePaths.AddProgress);
        Assert.Equal(3, tutorial.ShownDialog);
        // Pays for the two upgrades that finish the tutorial, so the test need not wait for
        // income.
        game.GameInfo.Currency.Coins.Add(1000);
        game.Click(ScenePaths.Upgrade);
        game.Click(ScenePaths.Upgrade);
        game.Host.RunSeconds(0.5);

        Assert.True(game.GameInfo.StateTutorial.IsTutorialCompleted);
        Assert.False(game.IsShown(ScenePaths.Window));
        Assert.Null(game.Host.Find(ScenePaths.Tutorial));
        Assert.True(research.IsInteractable());
    }

    [Fact]
    public void Prestige_in_the_real_scene_restarts_the_economy_and_the_reloaded_scene_offers_no_offline_earnings()
    {
        using SceneGame game = new(screens: [new ProgressionSceneExtension()], ads: SceneGame.NoAds);
        game.SaveFinishedTutorial();
        game.StartToGameScene();
        game.GameInfo.Factories.GetItem(1)!.Level.Upgrade(3);
        game.GameInfo.Factories.GetItem(2)!.Level.Upgrade(1);
        // Kept to recognise the restart: a prestige replaces the whole collection, so a different
        // reference means a new economy.
        FactoryResourceCollection before = game.GameInfo.Factories;

        game.Click(ScenePaths.PrestigeButton);
        game.Host.RunSeconds(0.5);
        Assert.True(game.IsShown(ScenePaths.PrestigeWindow));
        game.Click(ScenePaths.PrestigeTake);
        // a prestige asks first
        game.Host.RunSeconds(0.5);
        Assert.True(game.IsShown("Windows/SafeArea/Root/ConfirmWindow"));
        // Pressing Take has changed nothing so far; the economy is replaced after Yes.
        Assert.Same(before, game.GameInfo.Factories);
        game.Click("Windows/SafeArea/Root/ConfirmWindow/Panel/Content/Yes");
        // Both conditions are needed, since the state can be replaced before the new scene has its
        // nodes.
        game.Host.RunUntil(() => !ReferenceEquals(before, game.GameInfo.Factories) && game.Host.Find(ScenePaths.PrestigeButton) is not null,
            what: "the game scene reloading after the prestige");
        game.Host.RunSeconds(1);

        // The two opened factories earned 0.2 on top of the starting 1.
        Assert.Equal(1.2, game.GameInfo.Prestige.Value, 9);
        Assert.Equal(15, game.GameInfo.Currency.Coins.Value);
        Assert.All(game.GameInfo.Factories, factory => Assert.Equal(0, factory.Level.Value));
        // The level falls to 0, but the highest level reached, 3, outlives the prestige.
        Assert.Equal(3, game.GameInfo.Factories.GetItem(1)!.MaximumLevel.Value);
        Assert.False(game.IsShown(ScenePaths.OfflineWindow));
        Assert.False(game.IsShown(ScenePaths.PrestigeWindow));
        Assert.Null(game.Host.Find(ScenePaths.Tutorial));
    }

    [Fact]
    public void A_game_closed_for_an_hour_opens_the_offline_window_at_the_next_start()
    {
        using SceneGame game = new(screens: [new ProgressionSceneExtension()], ads: SceneGame.NoAds);
        game.SaveFinishedTutorial();
        game.StartToGameScene();
        game.Host.RunSeconds(1);
        // No time passed between the save and this start, so there is nothing to pay.
        Assert.False(game.IsShown(ScenePaths.OfflineWindow));

        game.Restart();
        // The clock moves after the old game closed and before the new one loads, so the hour
        // counts as time away.
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.StartToGameScene();
        game.Host.RunSeconds(1);
        Assert.True(game.IsShown(ScenePaths.OfflineWindow));
        // Read after the restart, because the new process has its own GameInfo.
        double coins = game.GameInfo.Currency.Coins.Value;
        game.Click(ScenePaths.OfflineWindow + "/Panel/Content/Take");
        game.Host.RunSeconds(0.5);

        Assert.False(game.IsShown(ScenePaths.OfflineWindow));
        Assert.True(game.GameInfo.Currency.Coins.Value > coins);
    }
}
