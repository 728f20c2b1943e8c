/*
 * Checks when the game asks to be rated and what rating gives. A request follows the first build
 * of a listed factory (water or bread in ShopUiScene) once three minutes have passed since the
 * start. The tests move the clock with Clock.Advance, raise a factory's level, and then run the
 * host briefly so that the window can open. BuiltBefore and StartingData prepare saves for the
 * cases that depend on earlier play.
 */
using Game.Data;
using Game.Tests.Economy;
using Game.Tests.Harness;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.ShopUi;

public sealed class RateGameTests
{
    private const string RateWindow = ShopUiScene.Windows + "/RateGameWindow";

    /// <summary>
    /// The first row meets every condition, and each later row breaks one: 120 seconds is under
    /// three minutes, flour is not a listed factory, and the last factory was already built in the
    /// save.
    /// </summary>
    [Theory]
    [InlineData(TestConfigs.BreadId, 240, false, true)]
    [InlineData(TestConfigs.BreadId, 120, false, false)]
    [InlineData(TestConfigs.FlourId, 240, false, false)]
    [InlineData(TestConfigs.BreadId, 240, true, false)]
    public void The_request_comes_for_the_first_build_of_a_listed_factory_from_3_minutes_after_the_start(
        int factoryId, int secondsAfterStart, bool builtBefore, bool opens)
    {
        using ShopUiScene game = new(builtBefore ? BuiltBefore(factoryId) : null);

        game.Clock.Advance(TimeSpan.FromSeconds(secondsAfterStart));
        game.GameInfo.Factories.GetItem(factoryId)!.Level.Upgrade(1);
        game.Host.RunSeconds(0.5);

        Assert.Equal(opens, game.IsShown(RateWindow));
    }

    /// <summary>
    /// Bread's first build at two minutes is too early, and its second upgrade at four minutes is
    /// no longer a first build. Water then asks at once, so a build that came too early starts no
    /// waiting time.
    /// </summary>
    [Fact]
    public void A_factory_built_too_early_does_not_ask_again_and_a_second_one_asks_only_30_minutes_after_the_last_request()
    {
        using ShopUiScene game = new();
        FactoryResource bread = game.GameInfo.Factories.GetItem(TestConfigs.BreadId)!;
        FactoryResource water = game.GameInfo.Factories.GetItem(TestConfigs.WaterId)!;
        // Water must never have been built, or its upgrade below would not count as a first build.
        Assert.Equal(0, water.MaximumLevel.Value);

        game.Clock.Advance(TimeSpan.FromMinutes(2));
        bread.Level.Upgrade(1);
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        bread.Level.Upgrade(1);
        game.Host.RunSeconds(0.5);
        Assert.False(game.IsShown(RateWindow));

        water.Level.Upgrade(1);
        game.Host.RunSeconds(0.5);
        Assert.True(game.IsShown(RateWindow));
    }

    [Fact]
    public void Two_listed_factories_built_ten_minutes_apart_ask_only_once()
    {
        using ShopUiScene game = new();
        game.Clock.Advance(TimeSpan.FromMinutes(4));
        game.GameInfo.Factories.GetItem(TestConfigs.BreadId)!.Level.Upgrade(1);
        game.Host.RunSeconds(0.5);
        // Close is pressed instead of Rate, so the game stays unrated and the time since the last
        // request is what holds back the second one.
        game.Click(RateWindow + "/Panel/Close");
        game.Host.RunSeconds(0.5);

        game.Clock.Advance(TimeSpan.FromMinutes(10));
        game.GameInfo.Factories.GetItem(TestConfigs.WaterId)!.Level.Upgrade(1);
        game.Host.RunSeconds(0.5);

        Assert.False(game.IsShown(RateWindow));
    }

    [Fact]
    public void Rating_marks_the_game_rated_grants_gems_and_booster_time_and_opens_the_page()
    {
        const string url = "https://smokestack.example/store";
        using ShopUiScene game = new(url: url);
        int gems = game.GameInfo.Currency.Gems.Value;
        game.Clock.Advance(TimeSpan.FromMinutes(4));
        game.GameInfo.Factories.GetItem(TestConfigs.BreadId)!.Level.Upgrade(1);
        game.Host.RunSeconds(0.5);
        // Read before the press, as the lower bound for the booster's end. The one-second margin
        // in the range check below allows for clock time that passes until the booster is granted.
        DateTime now = FileTime.LocalNow(game.Clock);

        game.Click(RateWindow + "/Panel/Content/Rate");
        game.Host.RunSeconds(0.5);

        Assert.True(game.GameInfo.SystemData.IsGameRated);
        Assert.Equal(gems + game.Rating.CountGems, game.GameInfo.Currency.Gems.Value);
        TemporeryBooster coin = game.GameInfo.Boosters.GetItem(BoosterType.Coin);
        Assert.True(coin.IsActive);
        Assert.InRange(coin.EndTime - now, TimeSpan.FromMinutes(game.Rating.CountMinBooster), TimeSpan.FromMinutes(game.Rating.CountMinBooster) + TimeSpan.FromSeconds(1));
        Assert.Equal([url], game.Host.Window.OpenedUrls);
        Assert.False(game.IsShown(RateWindow));
    }

    /// <summary>
    /// Bread is built at four minutes, which would otherwise bring up the request, so the address
    /// alone decides the outcome.
    /// </summary>
    [Theory]
    [InlineData("http://smokestack.example/store")]
    [InlineData("file:///etc/passwd")]
    [InlineData("")]
    public void Without_an_https_page_the_game_never_asks_and_the_shop_has_no_rate_button(string url)
    {
        using ShopUiScene game = new(url: url);
        game.Clock.Advance(TimeSpan.FromMinutes(4));
        game.GameInfo.Factories.GetItem(TestConfigs.BreadId)!.Level.Upgrade(1);
        game.Host.RunSeconds(0.5);
        Assert.False(game.IsShown(RateWindow));

        game.OpenShop();
        Assert.False(game.Host.Get(ShopUiScene.ShopWindow + "/Panel/Rate").ActiveSelf);
        Assert.Empty(game.Host.Window.OpenedUrls);
    }

    /// <summary>
    /// The factory is built while the shop covers the screen, and the request is kept, not dropped.
    /// The 0.8 seconds after the back press leave time for the shop to close and the rate window to
    /// open.
    /// </summary>
    [Fact]
    public void A_request_that_comes_while_a_window_is_open_waits_until_it_is_closed()
    {
        using ShopUiScene game = new(url: "https://smokestack.example/store");
        game.GameInfo.StateTutorial.CompleteTutorial();
        game.Clock.Advance(TimeSpan.FromMinutes(4));
        game.OpenShop();
        game.GameInfo.Factories.GetItem(TestConfigs.BreadId)!.Level.Upgrade(1);
        game.Host.RunSeconds(0.5);
        Assert.False(game.IsShown(RateWindow));

        game.Host.PressBack();
        game.Host.RunSeconds(0.8);
        Assert.True(game.IsShown(RateWindow));
    }

    /// <summary>
    /// This button shares the page address with the rate window but not its effects: gems and the
    /// rated mark stay as they were.
    /// </summary>
    [Fact]
    public void The_shops_plain_rate_button_opens_the_page_and_grants_nothing()
    {
        using ShopUiScene game = new();
        int gems = game.GameInfo.Currency.Gems.Value;
        game.OpenShop();

        game.Click(ShopUiScene.ShopWindow + "/Panel/Rate");

        Assert.Equal([game.Rating.Url], game.Host.Window.OpenedUrls);
        Assert.Equal(gems, game.GameInfo.Currency.Gems.Value);
        Assert.False(game.GameInfo.SystemData.IsGameRated);
    }

    [Fact]
    public void A_rated_game_is_not_asked_again_after_a_restart()
    {
        SavedData rated = StartingData();
        rated.SystemData.IsGameRated = true;
        using ShopUiScene game = new(rated);

        // Forty minutes is past both the three-minute start limit and the thirty-minute gap, which
        // leaves the saved mark as the reason for silence.
        game.Clock.Advance(TimeSpan.FromMinutes(40));
        game.GameInfo.Factories.GetItem(TestConfigs.BreadId)!.Level.Upgrade(1);
        game.Host.RunSeconds(0.5);

        Assert.False(game.IsShown(RateWindow));
    }

    /// <summary>
    /// Makes a save in which the factory stands at level 0 but once reached level 2. The game tells
    /// a first build by MaximumLevel, so raising it to level 1 again does not count. Any existing
    /// record with the id is removed first, which keeps a single record per factory.
    /// </summary>
    private static SavedData BuiltBefore(int factoryId)
    {
        SavedData data = StartingData();
        data.Factories.FactoryCollection.RemoveAll(record => record.Id == factoryId);
        data.Factories.FactoryCollection.Add(new FactoryResourceSavedData { Id = factoryId, Level = 0, MaximumLevel = 2 });
        return data;
    }

    /// <summary>
    /// Starts from the same moment as the scene's clock, so times in the save agree with the
    /// game's.
    /// </summary>
    private static SavedData StartingData() => new StartingSavedData(new FakeTimeProvider(GameHarness.DefaultStart)).GetData();
}
