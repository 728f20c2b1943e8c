using Engine;
using Engine.Hosting;
using Engine.Logging;
using Engine.Randomness;
using Game.Data;
using Game.Initializer;
using Game.Platform;
using Game.Tests.Harness;
using Game.Tests.Scenes;
using Game.Tests.Services.Analytics;
using Game.Tests.Services.Fakes;
using Game.UI;
using MavuLibrary.Ads;
using MavuLibrary.Common;
using MavuLibrary.UI;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.ShopUi;

/// <summary>The shop screens inside the real game scene, plugged in with every shipped screen as the launch does.</summary>
public sealed class ShippedGameTests : IDisposable
{
    private const string Screen = "Canvas/SafeArea/Root";
    private const string Windows = "Windows/SafeArea/Root";
    private readonly string _content = SceneGame.RepositoryContent();
    private readonly FakeTimeProvider _clock = new(GameHarness.DefaultStart);
    private readonly HeadlessHost _host;

    public ShippedGameTests()
    {
        SavedData saved = new StartingSavedData(_clock).GetData();
        saved.StateTutorial.IsTutorialCompleted = true;
        MemorySavedGame store = new(_clock, saved);
        _host = TestGameContext.NewHost(_clock);
        MemoryLogger logger = new();
        GameContext context = TestGameContext.Create(_clock, _content, () => new GameInfo(new GameInfoLoader(new JsonGameConfigs(_content), _clock, new RandomSource(7)), () => store), logger);
        GameScenes.Register(_host.Scenes, context,
            ShippedScreens.Create(new RandomSource(11)));
        _host.LoadScene(GameScenes.StartIndex);
        _host.RunUntil(() => _host.Scenes.ActiveScene.BuildIndex == GameScenes.GameIndex, 600, "the game scene");
        _host.RunSeconds(1);
        while (WindowActivity.Instance is { Windows.Count: > 0 })
        {
            _host.PressBack();
            _host.RunSeconds(0.6);
        }
    }

    public void Dispose()
    {
        if (!_host.Host.HasQuit) _host.Close();
    }

    [Fact]
    public void The_shop_button_opens_the_shop_with_the_shipped_sets_after_the_special_and_timed_offers()
    {
        _host.Click(_host.Get(Screen + "/" + ShopScreensBuilder.ButtonsName + "/ShopButton"));
        _host.RunSeconds(0.6);

        Node sets = _host.Get(Windows + "/ShopWindow/Panel/Content/List/Sets");
        Assert.True(sets.ActiveInHierarchy);
        Assert.Equal(["SpecialOffers", "daily.offers", "weekly.offers", "monthly.offers", "OfferSet1", "OfferSet2", "OfferSet3"],
            sets.Children.Select(set => set.Name));
    }

    [Fact]
    public void A_gem_price_the_player_cannot_pay_offers_a_gem_pack_of_the_shipped_first_set()
    {
        GameInfo gameInfo = _host.Get(GameInfoHolder.NodeName).GetComponent<GameInfoHolder>()!.GameInfo!;
        int missing = 18;

        Assert.False(gameInfo.Currency.Gems.TrySpend(gameInfo.Currency.Gems.Value + missing));
        _host.RunSeconds(0.6);

        NotEnoughOfferWindow window = _host.Get(Windows + "/NotEnoughGemsWindow").GetComponent<NotEnoughOfferWindow>()!;
        Assert.True(window.Node.ActiveInHierarchy);
        Assert.Equal(25, window.Offer!.Count);
    }
}
