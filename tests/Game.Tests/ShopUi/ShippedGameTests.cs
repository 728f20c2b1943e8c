/*
 * Runs the shop inside the full game scene with the shipped screens and data, where the other shop
 * tests use a small scene and test data. The constructor starts the game and clears the startup
 * windows before a test presses anything. xUnit creates a new instance for each test, so no state
 * passes between them, and Dispose shuts each game down.
 */
using Engine;
using Game.Platform;
using Game.Tests.Harness;
using Game.Tests.Scenes;
using Game.UI;

namespace Game.Tests.ShopUi;

/// <summary>The shop screens inside the real game scene, plugged in with every shipped screen as the launch does.</summary>
public sealed class ShippedGameTests : IDisposable
{
    /// <summary>
    /// The fixed random seed and start time make runs repeatable.
    /// </summary>
    private readonly SceneGame _game = new(
        screens: ShippedScreens.Create(new RandomSource(11)),
        savedGame: saved => saved.StateTutorial.IsTutorialCompleted = true,
        start: GameHarness.DefaultStart,
        ads: SceneGame.NoAds);

    public ShippedGameTests()
    {
        _game.StartToGameScene();
        _game.Host.RunSeconds(1);
        // A startup window left open could cover the shop button.
        _game.CloseStartupWindows();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_shop_button_opens_the_shop_with_the_shipped_sets_after_the_special_and_timed_offers()
    {
        _game.Host.Click(_game.Host.Get(ScenePaths.Screen + "/" + ShopScreensBuilder.ButtonsName + "/ShopButton"));
        _game.Host.RunSeconds(0.6);

        Node sets = _game.Host.Get(ScenePaths.Windows + "/ShopWindow/Panel/Content/List/Sets");
        Assert.True(sets.ActiveInHierarchy);
        Assert.Equal(["SpecialOffers", "daily.offers", "weekly.offers", "monthly.offers", "OfferSet1", "OfferSet2", "OfferSet3"],
            sets.Children.Select(set => set.Name));
    }

    [Fact]
    public void A_gem_price_the_player_cannot_pay_offers_a_gem_pack_of_the_shipped_first_set()
    {
        GameInfo gameInfo = _game.GameInfo;
        int missing = 18;

        // Asking for 18 more than is held gives the same shortfall whatever the starting balance
        // is; the shipped pack of 25 covers it.
        Assert.False(gameInfo.Currency.Gems.TrySpend(gameInfo.Currency.Gems.Value + missing));
        _game.Host.RunSeconds(0.6);

        NotEnoughOfferWindow window = _game.Host.Get(ScenePaths.Windows + "/NotEnoughGemsWindow").GetComponent<NotEnoughOfferWindow>()!;
        Assert.True(window.Node.ActiveInHierarchy);
        Assert.Equal(25, window.Offer!.Count);
    }
}
