/*
 * Drives the offer window, its icon and the window listing what was bought through a whole running
 * game scene. A test creates the game with OffersGame.Create, whose callback edits the saved data
 * before the start loads it, then calls StartToGameScene and lets time run so that start-up
 * windows can appear. Clicks and checks address scene nodes by path, while amounts and purchase
 * state are read from the game's own objects. The game is disposable, so the test that receives it
 * holds it in a using declaration. The private helpers pick offers and coin lines and count gems
 * and visible slots.
 */
using Game.Data;
using Game.Purchasing;
using Game.Tests.Scenes;
using Game.UI;

namespace Game.Tests.OffersUi;

public sealed class OfferWindowTests
{
    /// <summary>
    /// The tutorial flag decides only whether the window opens by itself; the icon is expected in
    /// both cases.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_daily_offer_opens_at_the_first_start_of_the_day_only_after_the_tutorial(bool tutorialCompleted, bool opens)
    {
        using SceneGame game = OffersGame.Create(saved =>
        {
            saved.StateTutorial.IsTutorialCompleted = tutorialCompleted;
            // A blank session record is the state in which this start counts as the first of the
            // day.
            saved.Session = new SessionSavedData();
        });
        game.StartToGameScene();
        // The window is looked for only after 0.6 seconds of game time, because it opens as part
        // of the running scene and not within the start call.
        game.Host.RunSeconds(0.6);

        Assert.Equal(opens, game.IsShown(ScenePaths.OfferWindow));
        Assert.True(game.IsShown(ScenePaths.OfferIcon));
    }

    [Theory]
    [InlineData(true, true, 0)]
    [InlineData(true, false, 2)]
    [InlineData(false, true, 1)]
    public void With_one_daily_offer_taken_the_other_is_shown_and_with_both_taken_none(bool firstTaken, bool secondTaken, int shownId)
    {
        // Midnight of the start day goes on the set and on both offers, so the saved set belongs
        // to the current day. The expected ids hold only if this set is kept and not drawn anew.
        long today = FileTime.FromLocal(SceneGame.Start.UtcDateTime.Date, TimeZoneInfo.Utc);
        using SceneGame game = OffersGame.Create(saved =>
        {
            saved.StateTutorial.IsTutorialCompleted = true;
            saved.Session = new SessionSavedData();
            saved.PromoOffers.DailyOffers = new DailyOfferSavedData
            {
                DateCreated = today,
                Offers = [new() { Id = 1, DateCreated = today, IsPurchased = firstTaken }, new() { Id = 2, DateCreated = today, IsPurchased = secondTaken }],
            };
        });
        game.StartToGameScene();
        game.Host.RunSeconds(0.6);

        // An id of 0 in the test data means that neither offer is left, so the icon and the window
        // must both be absent.
        bool anyShown = shownId != 0;
        Assert.Equal(anyShown, game.IsShown(ScenePaths.OfferIcon));
        Assert.Equal(anyShown, game.IsShown(ScenePaths.OfferWindow));
        // The offer is read only when a window is expected. With offer 1 taken and offer 2 free,
        // for example, the window must hold id 2.
        if (anyShown) Assert.Equal(shownId, game.Host.Get(ScenePaths.OfferWindow).GetComponent<OfferWindow>()!.TempOffer!.Config.Id);
    }

    [Fact]
    public void After_an_hour_away_the_daily_offer_waits_in_the_start_up_queue_until_the_offline_window_closes()
    {
        using SceneGame game = OffersGame.Create(saved =>
        {
            saved.StateTutorial.IsTutorialCompleted = true;
            saved.Session = new SessionSavedData();
            // A save dated one hour before the start counts as time away, which brings up the
            // offline window first.
            saved.SystemData.DateSaved = FileTime.FromLocal(SceneGame.Start.UtcDateTime.AddHours(-1), TimeZoneInfo.Utc);
        }, withShippedScreens: true);
        game.StartToGameScene();
        game.Host.RunSeconds(0.6);
        Assert.True(game.IsShown(ScenePaths.OfflineWindow));
        Assert.False(game.IsShown(ScenePaths.OfferWindow));

        // Closing the offline window is what releases the waiting offer; the wait inside this
        // click gives it time to open, so no further run is needed.
        game.ClickAndWait(ScenePaths.OfflineWindow + "/Panel/Content/Take");

        Assert.False(game.IsShown(ScenePaths.OfflineWindow));
        Assert.True(game.IsShown(ScenePaths.OfferWindow));
    }

    [Fact]
    public void An_offer_taken_twice_pays_once_and_lists_what_it_gave()
    {
        using SceneGame game = FirstStartAfterTutorial();
        OfferWindow window = game.Host.Get(ScenePaths.OfferWindow).GetComponent<OfferWindow>()!;
        ITempOffer offer = window.TempOffer!;
        // The balance and the offered gems are read before the first click, since the payment
        // changes the balance.
        int gemsBefore = game.GameInfo.Currency.Gems.Value;
        int offeredGems = GemsOf(offer);

        game.ClickAndWait(ScenePaths.OfferTake);
        Assert.True(game.IsShown(ScenePaths.PurchasedWindow));
        Assert.Equal(offer.Config.OfferData.Content.Count, ShownSlots(game));
        // Closing this window matters for the later check: if it stayed open, its absence could
        // not show that the second take opened nothing.
        game.ClickAndWait(ScenePaths.PurchasedWindow + "/Panel/Content/Ok");
        // The window is opened directly with the offer already taken, which does without the icon
        // and lets the second click reach a purchased offer.
        window.Open(offer);
        game.Host.RunSeconds(0.6);
        game.ClickAndWait(ScenePaths.OfferTake);

        Assert.True(offer.IsPurchased);
        // One payment is expected: with 100 gems before and 50 offered, the balance would be 150
        // and not 200.
        Assert.Equal(gemsBefore + offeredGems, game.GameInfo.Currency.Gems.Value);
        Assert.False(game.IsShown(ScenePaths.PurchasedWindow));
        // Find returns null for a node that does not exist, so this asks for the icon to be gone
        // and not merely hidden.
        Assert.Null(game.Host.Find(ScenePaths.OfferIcon));
    }

    /// <summary>
    /// With the tutorial unfinished the window does not open by itself, so the click on the icon is
    /// what opens it here.
    /// </summary>
    [Fact]
    public void The_offer_icon_opens_the_offer_it_shows_with_its_countdown()
    {
        using SceneGame game = OffersGame.Create(saved => saved.StateTutorial.IsTutorialCompleted = false);
        game.StartToGameScene();
        TempOfferPresentor presentor = game.Host.Get(ScenePaths.OfferIcon).GetComponent<TempOfferPresentor>()!;

        game.ClickAndWait(ScenePaths.OfferIcon);

        OfferWindow window = game.Host.Get(ScenePaths.OfferWindow).GetComponent<OfferWindow>()!;
        Assert.Same(presentor.TempOffer, window.TempOffer);
        Assert.Equal(presentor.TempOffer!.Config.OfferData.Content.Count, window.RewardItems.Count);
        // The countdown shows its two largest units, so the remaining seconds do not appear.
        Assert.Equal("14h : 59m", game.LabelText(ScenePaths.OfferIcon + "/CaptionStrip/Caption"));
    }

    [Fact]
    public void Taking_an_offer_credits_the_coins_shown_when_it_opened_even_after_the_economy_grew()
    {
        using SceneGame game = OffersGame.Create();
        game.StartToGameScene();
        ITempOffer offer = OfferWithCoins(game.GameInfo.PromoOffers);
        OfferWindow window = game.Host.Get(ScenePaths.OfferWindow).GetComponent<OfferWindow>()!;
        window.Open(offer);
        game.Host.RunSeconds(0.6);
        // The coin reward is noted while the window is open and before the factories grow; this is
        // the amount the player saw.
        double shown = CoinLine(window).Reward;

        // Raising the factories makes a freshly calculated coin reward larger than the one on
        // display, so the two can be told apart.
        foreach (FactoryResource factory in game.GameInfo.Factories) factory.Level.Upgrade(5);
        double coinsBefore = game.GameInfo.Currency.Coins.Value;
        game.ClickAndWait(ScenePaths.OfferTake);

        Assert.Equal(coinsBefore + shown, game.GameInfo.Currency.Coins.Value, 6);
        // Guards the check above: if the upgrades had not raised the calculated reward, paying the
        // old or the new amount would look the same.
        Assert.True(new RewardCalculator(game.GameInfo).GetReward(RewardType.Coins, CoinLine(offer).Count) > shown);
    }

    private static ITempOffer OfferWithCoins(PromoOffers offers)
    {
        // Searches daily, then weekly, then monthly offers and takes the first with a coin entry.
        // OffersGame draws with a fixed seed, so a failure here would repeat from run to run.
        List<ITempOffer> all = [.. offers.DailyOffers, .. offers.WeeklyOffers, .. offers.MonthlyOffers];
        return all.Find(offer => offer.Config.OfferData.Content.Any(entry => entry.Type == RewardType.Coins))
            ?? throw new InvalidOperationException("No drawn offer gives coins");
    }

    /// <summary>
    /// Gives the line as the window holds it, with the reward already worked out; First throws if
    /// there is no coin line.
    /// </summary>
    private static RewardOfferItem CoinLine(OfferWindow window) => window.RewardItems.First(line => line.Type == RewardType.Coins);

    /// <summary>
    /// Gives the configured entry, whose Count is the input to RewardCalculator and not the coins
    /// paid.
    /// </summary>
    private static SingleOfferData CoinLine(ITempOffer offer) => offer.Config.OfferData.Content.First(entry => entry.Type == RewardType.Coins);

    /// <summary>
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    private static SceneGame FirstStartAfterTutorial()
    {
        SceneGame game = OffersGame.Create(saved =>
        {
            saved.StateTutorial.IsTutorialCompleted = true;
            saved.Session = new SessionSavedData();
        });
        game.StartToGameScene();
        game.Host.RunSeconds(0.6);
        return game;
    }

    private static int ShownSlots(SceneGame game)
    {
        int shown = 0;
        // The window can hold more slots than the offer fills, so only those whose node is active
        // are counted.
        foreach (FreeCalendarRewardItem slot in game.Host.Get(ScenePaths.PurchasedWindow).GetComponent<PurchasedOfferWindow>()!.Items)
        {
            if (slot.Node.ActiveSelf) shown++;
        }
        return shown;
    }

    private static int GemsOf(ITempOffer offer)
    {
        int gems = 0;
        foreach (SingleOfferData entry in offer.Config.OfferData.Content)
        {
            // Sums over the entries because gems may be listed more than once; the cast drops any
            // fraction, as the gem balance is a whole number.
            if (entry.Type == RewardType.Gems) gems += (int)entry.Count;
        }
        return gems;
    }
}
