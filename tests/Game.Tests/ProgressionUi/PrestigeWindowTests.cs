/*
 * Checks the prestige window from its locked and greyed-out states to the restart it causes. Each
 * test starts a ProgressionSceneFixture, upgrades factories to earn prestige and opens the window
 * through OpenPrestigeWindow. A restart builds the scene again, which the tests detect by Builds
 * reaching 2. From then on game.Scene and GameInfo.Factories are new objects, so anything needed
 * from before must be kept in a local, and nodes must be looked up again.
 */
using Engine.UI;

namespace Game.Tests.ProgressionUi;

public sealed class PrestigeWindowTests
{
    private const int _gems = 100;

    public enum Choice { Take, Ad, Gems }

    /// <summary>
    /// The factories earn 0.4 here. Take adds it once, 1 + 0.4 = 1.4; the video doubles it, 1 + 0.8
    /// = 1.8; 50 gems multiply it by five, 1 + 2 = 3.
    /// </summary>
    [Theory]
    [InlineData(Choice.Take, 1.4, _gems)]
    [InlineData(Choice.Ad, 1.8, _gems)]
    [InlineData(Choice.Gems, 3.0, _gems - 50)]
    public void Restart_applies_the_earned_prestige_resets_the_economy_and_reloads_the_scene(Choice choice, double expectedPrestige, int expectedGems)
    {
        using ProgressionSceneFixture game = new(ProgressionSceneFixture.SavedGame());
        game.Start();
        game.GameInfo.Currency.Gems.Add(_gems);
        game.GameInfo.Knowledges.GetItem(0)!.Level.Upgrade(2);
        foreach (FactoryResource factory in game.GameInfo.Factories) factory.Level.Upgrade(2);
        game.GameInfo.Currency.Coins.Add(1000);
        // Both references are taken before the restart, since the properties return the new
        // objects afterwards.
        FactoryResourceCollection oldFactories = game.GameInfo.Factories;
        StandInScene first = game.Scene;

        OpenPrestigeWindow(game);
        Assert.Equal("Now: ×1", Text(first.Prestige.Parts.Content, "Current"));
        Assert.Equal("After: ×1.4", Text(first.Prestige.Parts.Content, "New"));
        Assert.Equal("After: ×3", Text(first.Prestige.Parts.Content, "Options/Gems/Fivefold"));
        game.Host.Click(choice switch
        {
            Choice.Take => first.Prestige.Parts.Content.Find("Options/Buttons/Take")!,
            Choice.Ad => first.Prestige.AdButton.Node,
            _ => first.Prestige.GemButton.Node,
        });
        // The count rises at the very end of a build, so the new scene is complete once this
        // returns.
        game.Host.RunUntil(() => game.Builds.Count == 2, what: "the game scene loading again");

        GameInfo state = game.GameInfo;
        Assert.Equal(expectedPrestige, state.Prestige.Value, 9);
        Assert.Equal(15, state.Currency.Coins.Value);
        // Gems survive the restart, less the price of the gem option, while coins go back to the
        // starting 15.
        Assert.Equal(expectedGems, state.Currency.Gems.Value);
        Assert.NotSame(oldFactories, state.Factories);
        foreach (FactoryResource factory in state.Factories)
        {
            Assert.Equal(0, factory.Level.Value);
            // The highest level is remembered across the reset, and so is the knowledge level
            // below.
            Assert.Equal(2, factory.MaximumLevel.Value);
        }
        Assert.Equal(2, state.Knowledges.GetItem(0)!.Level.Value);
        Assert.Equal(0, game.Scene.Model.EarnedPrestige.Value);
        Assert.True(state.Session.IsCurrentSession);
        // The whole restart writes the saved game once.
        Assert.Equal(1, game.Store.SaveCount);
    }

    [Fact]
    public void The_earned_prestige_of_the_old_scene_no_longer_hears_the_old_factories_after_a_restart()
    {
        using ProgressionSceneFixture game = new(ProgressionSceneFixture.SavedGame());
        game.Start();
        FactoryResource oldFactory = game.GameInfo.Factories.GetItem(0)!;
        oldFactory.Level.Upgrade(1);
        // Held past the restart on purpose, to see whether the old scene's object still reacts.
        EarnedPrestige oldEarned = game.Scene.Model.EarnedPrestige;
        OpenPrestigeWindow(game);
        game.Host.Click(game.Scene.Prestige.Parts.Content.Find("Options/Buttons/Take")!);
        game.Host.RunUntil(() => game.Builds.Count == 2);
        double before = oldEarned.Value;

        game.GameInfo.Factories.GetItem(1)!.Level.Upgrade(1);
        Assert.Equal(before, oldEarned.Value);
        // One factory opened in the new economy earns 0.1, which only the new scene's object may
        // show.
        Assert.Equal(0.1, game.Scene.Model.EarnedPrestige.Value, 9);
    }

    [Fact]
    public void With_prestige_ten_the_lock_counts_to_three_open_factories_then_shows_the_buttons()
    {
        using ProgressionSceneFixture game = new(ProgressionSceneFixture.SavedGame(prestige: 10));
        game.Start();
        OpenPrestigeWindow(game);
        Engine.Node options = game.Scene.Prestige.Parts.Content.Find("Options")!;
        // At prestige 10 the options stay locked until three factories are open.
        Assert.Equal("Open factories: 0/3", Text(options, "Locked/Count"));
        Assert.True(options.Find("Locked")!.ActiveSelf);
        Assert.False(options.Find("Buttons")!.ActiveSelf);
        Assert.False(options.Find("Gems")!.ActiveSelf);

        game.GameInfo.Factories.GetItem(0)!.Level.Upgrade(1);
        game.GameInfo.Factories.GetItem(1)!.Level.Upgrade(1);
        // No frame runs after the upgrades, so the label has to follow the level changes directly.
        Assert.Equal("Open factories: 2/3", Text(options, "Locked/Count"));
        game.GameInfo.Factories.GetItem(2)!.Level.Upgrade(1);

        Assert.False(options.Find("Locked")!.ActiveSelf);
        Assert.True(options.Find("Buttons")!.ActiveSelf);
        Assert.True(options.Find("Gems")!.ActiveSelf);
        Assert.Equal("Now: ×10", Text(game.Scene.Prestige.Parts.Content, "Current"));
        // Three open factories add 0.06 at this prestige.
        Assert.Equal("After: ×10.06", Text(game.Scene.Prestige.Parts.Content, "New"));
    }

    [Fact]
    public void After_a_restart_the_buttons_stay_greyed_out_for_five_minutes_while_the_countdown_runs()
    {
        using ProgressionSceneFixture game = new(ProgressionSceneFixture.SavedGame());
        game.Start();
        game.GameInfo.Factories.GetItem(0)!.Level.Upgrade(1);
        OpenPrestigeWindow(game);
        Button take = game.Scene.Prestige.Parts.Content.Find("Options/Buttons/Take")!.GetComponent<Button>()!;
        Assert.True(take.Interactable);
        game.Host.Click(take.Node);
        game.Host.RunUntil(() => game.Builds.Count == 2);
        // The restart put the factories back to 0. Opening one gives something to earn again, so
        // the countdown alone keeps the button grey.
        game.GameInfo.Factories.GetItem(0)!.Level.Upgrade(1);

        OpenPrestigeWindow(game);
        Engine.Node options = game.Scene.Prestige.Parts.Content.Find("Options")!;
        // The earlier button belongs to the scene that was replaced.
        take = options.Find("Buttons/Take")!.GetComponent<Button>()!;
        Assert.False(take.Interactable);
        Assert.True(options.Find("Countdown")!.ActiveSelf);
        // Opening the window uses up some of the five minutes, so both 05m and 04m are accepted.
        Assert.Matches(@"^Available in 0[45]m : \d\ds$", Text(options, "Countdown/Text"));
        game.Host.Click(take.Node);
        game.Host.RunFrames(30);
        // A third build would mean that the greyed-out button still restarted the game.
        Assert.Equal(2, game.Builds.Count);

        // Running frames also moves the fake clock, so this covers the full five minutes.
        game.Host.RunSeconds(300);
        Assert.True(take.Interactable);
        Assert.False(options.Find("Countdown")!.ActiveSelf);
    }

    private static void OpenPrestigeWindow(ProgressionSceneFixture game)
    {
        // Waits for the window to become active, then gives it 30 more frames to settle before a
        // test clicks inside it.
        game.Host.Click(game.Scene.PrestigeButton.Node);
        game.Host.RunUntil(() => game.Scene.Prestige.Parts.Root.ActiveInHierarchy, what: "the prestige window opening");
        game.Host.RunFrames(30);
    }

    private static string Text(Engine.Node parent, string path) => parent.Find(path)!.GetComponent<Label>()!.Text;
}
