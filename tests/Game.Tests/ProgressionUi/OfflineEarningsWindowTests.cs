/*
 * Checks when the offline-earnings window opens, what it pays and how it leaves the start-up
 * queue. Each test builds a ProgressionSceneFixture from a saved game, starts the scene and runs
 * frames on its fake clock, then clicks real nodes and reads the currencies. Time away comes
 * either from the save date, through StartAfterAnHourAway, or from a minimized window, through
 * PauseFor. Opening and closing take frames, so a test must run the host before it trusts IsOpen.
 */
using Engine;
using Engine.UI;
using Game.Tests.OffersUi;
using MavuLibrary.UI;

namespace Game.Tests.ProgressionUi;

/// <summary>
/// A new game's economy pays, per minute of income, 12 coins and 60 knowledge points (no factory or knowledge level
/// yet): an hour away at half rate is 30 minutes, so 360 coins and 1,800 knowledge points.
/// </summary>
public sealed class OfflineEarningsWindowTests
{
    private const double _startCoins = 15;
    private const double _hourCoins = 360;
    private const double _startKnowledge = 55;
    private const double _hourKnowledge = 1800;

    public enum Closing { Take, CloseButton, BackKey }

    /// <summary>
    /// The limit is two minutes and inclusive: 120 seconds opens the window, 119 does not. A null
    /// stands for a game that was never saved, which has no time away to pay for.
    /// </summary>
    [Theory]
    [InlineData(true, 3600, true)]
    [InlineData(true, 120, true)]
    [InlineData(true, 119, false)]
    [InlineData(false, 3600, false)]
    [InlineData(true, null, false)]
    public void At_start_the_window_opens_only_after_time_away_from_a_game_past_the_tutorial(bool tutorialCompleted, int? secondsAway, bool opens)
    {
        TimeSpan? away = secondsAway is { } seconds ? TimeSpan.FromSeconds(seconds) : null;
        using ProgressionSceneFixture game = new(ProgressionSceneFixture.SavedGame(away, tutorialCompleted));
        game.Start();
        game.Host.RunFrames(30);

        Assert.Equal(opens, IsOpen(game));
        // The queue must hold an offer exactly when the window is open, or a later start-up offer
        // would wait behind nothing.
        Assert.Equal(opens, game.Scene.StartingOffers.OfferQueue!.Current is not null);
    }

    [Theory]
    [InlineData(Closing.Take)]
    [InlineData(Closing.CloseButton)]
    [InlineData(Closing.BackKey)]
    public void However_the_window_closes_it_credits_the_amounts_shown_and_the_queue_moves_on(Closing closing)
    {
        using ProgressionSceneFixture game = StartAfterAnHourAway();
        Node content = game.Scene.Offline.Parts.Content;
        // The labels are formatted for display, so 1,800 reads as 1.80K; the exact amounts are
        // checked on the currencies after closing.
        Assert.Equal("360", Text(content, "Coins/Amount"));
        Assert.Equal("1.80K", Text(content, "Knowledge/Amount"));
        Assert.Equal("01h : 00m", Text(content, "Time/Current"));
        Assert.Equal("04h : 00m", Text(content, "Time/Max/Time"));
        // One hour out of the four-hour maximum fills a quarter of the bar.
        Assert.Equal(0.25f, content.Find("Time/Track")!.GetComponent<ImageFillProgressBar>()!.FillAmount, 3);
        // Showing the window pays nothing yet; the credit comes with the closing.
        Assert.Equal(_startCoins, game.GameInfo.Currency.Coins.Value);

        switch (closing)
        {
            case Closing.Take: game.Host.Click(content.Find("Take")!); break;
            case Closing.CloseButton: game.Host.Click(game.Scene.Offline.Parts.CloseButton.Node); break;
            default: game.Host.PressBack(); break;
        }
        game.Host.RunUntil(() => !IsOpen(game), what: "the offline window closing");

        Assert.Equal(_startCoins + _hourCoins, game.GameInfo.Currency.Coins.Value);
        Assert.Equal(_startKnowledge + _hourKnowledge, game.GameInfo.Currency.KnowledgePoints.Value);
        // An empty queue shows that closing released the offer, whichever way the window was
        // closed.
        Assert.Null(game.Scene.StartingOffers.OfferQueue!.Current);
    }

    /// <summary>
    /// The factor applies to the whole amount, not on top of it: the video pays 2 × 360 = 720
    /// coins, and 20 gems pay 3 × 360 = 1080.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 0)]
    [InlineData(true, 3, 20)]
    public void A_video_doubles_and_gems_triple_every_amount(bool payWithGems, double factor, int gemsSpent)
    {
        using ProgressionSceneFixture game = StartAfterAnHourAway();
        // Enough gems for either row; the video row must leave all 100 untouched.
        game.GameInfo.Currency.Gems.Add(100);
        game.Host.Click(payWithGems ? game.Scene.Offline.GemButton.Node : game.Scene.Offline.AdButton.Node);
        game.Host.RunUntil(() => !IsOpen(game));

        Assert.Equal(_startCoins + factor * _hourCoins, game.GameInfo.Currency.Coins.Value);
        Assert.Equal(_startKnowledge + factor * _hourKnowledge, game.GameInfo.Currency.KnowledgePoints.Value);
        Assert.Equal(100 - gemsSpent, game.GameInfo.Currency.Gems.Value);
    }

    [Fact]
    public void The_double_waits_for_the_end_of_the_video_and_is_a_free_press_once_no_ads_is_taken()
    {
        using (ProgressionSceneFixture game = StartAfterAnHourAway())
        {
            game.Host.Click(game.Scene.Offline.AdButton.Node);
            // Stops one second before loading and playing would both be over, when the window must
            // still be open and nothing paid.
            game.Host.RunSeconds(SimulatedAds.LoadSeconds + SimulatedAds.VideoSeconds - 1);
            Assert.True(IsOpen(game));
            Assert.Equal(_startCoins, game.GameInfo.Currency.Coins.Value);
        }

        using ProgressionSceneFixture noAds = StartAfterAnHourAway();
        // Calls the purchase result directly, so no shop is involved. The frame after it gives the
        // scene a chance to react before the click.
        noAds.GameInfo.PromoOffers.DisabledAds.OnPurchase();
        noAds.Host.RunFrame();
        noAds.Host.Click(noAds.Scene.Offline.AdButton.Node);
        // The frame limit makes the test fail if the window does not close soon after the press.
        noAds.Host.RunUntil(() => !IsOpen(noAds), maxFrames: 60);

        Assert.Equal(_startCoins + 2 * _hourCoins, noAds.GameInfo.Currency.Coins.Value);
    }

    [Fact]
    public void Too_few_gems_pay_nothing_and_keep_the_window_open()
    {
        using ProgressionSceneFixture game = StartAfterAnHourAway();
        // The saved game starts without gems, so this press cannot be paid for.
        game.Host.Click(game.Scene.Offline.GemButton.Node);
        game.Host.RunFrames(30);

        Assert.True(IsOpen(game));
        Assert.Equal(_startCoins, game.GameInfo.Currency.Coins.Value);
    }

    /// <summary>
    /// The save that started this game was an hour old, so a reload that measured the time away
    /// again would open the window a second time.
    /// </summary>
    [Fact]
    public void The_scene_reloaded_by_a_prestige_opens_no_offline_window()
    {
        using ProgressionSceneFixture game = StartAfterAnHourAway();
        game.Host.Click(game.Scene.Offline.Parts.Content.Find("Take")!);
        game.Host.RunUntil(() => !IsOpen(game));
        // An open factory gives the prestige something to earn, so that its button can be used.
        game.GameInfo.Factories.GetItem(0)!.Level.Upgrade(1);
        game.Host.Click(game.Scene.PrestigeButton.Node);
        game.Host.RunFrames(30);
        game.Host.Click(game.Scene.Prestige.Parts.Content.Find("Options/Buttons/Take")!);
        game.Host.RunUntil(() => game.Builds.Count == 2, what: "the prestige restart");
        // Gives the rebuilt start-up queue time to open a window, so that the checks below mean
        // something.
        game.Host.RunFrames(60);

        Assert.False(IsOpen(game));
        Assert.Null(game.Scene.StartingOffers.OfferQueue!.Current);
    }

    [Fact]
    public void A_return_from_a_pause_pays_the_pause_and_a_second_return_never_wipes_out_the_first()
    {
        using ProgressionSceneFixture game = new(ProgressionSceneFixture.SavedGame());
        // Without a save date the start opens nothing, so what is paid later comes from the pauses
        // alone.
        game.Start();
        game.Host.RunFrames(10);
        Assert.False(IsOpen(game));

        // Ten minutes at half rate are five paid minutes, 5 × 12 = 60 coins.
        PauseFor(game, TimeSpan.FromMinutes(10));
        game.Host.RunFrames(30);
        Assert.True(IsOpen(game));
        Assert.Equal("60", Text(game.Scene.Offline.Parts.Content, "Coins/Amount"));

        // The window still shows the first 60 coins when the second pause ends. They are credited
        // on that return, before a frame runs, and the Take below pays the second 60.
        PauseFor(game, TimeSpan.FromMinutes(10));
        Assert.Equal(_startCoins + 60, game.GameInfo.Currency.Coins.Value);
        game.Host.Click(game.Scene.Offline.Parts.Content.Find("Take")!);
        game.Host.RunUntil(() => !IsOpen(game));

        Assert.Equal(_startCoins + 120, game.GameInfo.Currency.Coins.Value);
    }

    [Fact]
    public void A_pause_shorter_than_two_minutes_opens_nothing()
    {
        using ProgressionSceneFixture game = new(ProgressionSceneFixture.SavedGame());
        game.Start();
        PauseFor(game, TimeSpan.FromSeconds(100));
        game.Host.RunFrames(30);

        Assert.False(IsOpen(game));
        Assert.Equal(_startCoins, game.GameInfo.Currency.Coins.Value);
    }

    /// <summary>
    /// Asserts the open window as a precondition, so a failure here points to the start and not to
    /// the test's own subject. The caller owns the fixture and must dispose it.
    /// </summary>
    private static ProgressionSceneFixture StartAfterAnHourAway()
    {
        ProgressionSceneFixture game = new(ProgressionSceneFixture.SavedGame(TimeSpan.FromHours(1)));
        game.Start();
        game.Host.RunFrames(30);
        Assert.True(IsOpen(game));
        return game;
    }

    /// <summary>
    /// The clock has to move between the two calls, because the pause is measured from minimizing
    /// to restoring.
    /// </summary>
    private static void PauseFor(ProgressionSceneFixture game, TimeSpan away)
    {
        game.Host.Minimize();
        game.Clock.Advance(away);
        game.Host.Restore();
    }

    private static bool IsOpen(ProgressionSceneFixture game) => game.Scene.Offline.Parts.Root.ActiveInHierarchy;

    private static string Text(Node parent, string path) => parent.Find(path)!.GetComponent<Label>()!.Text;
}
