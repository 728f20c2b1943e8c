/*
 * Checks tooltips from pointer to text in a headless game: each test builds a scene, moves the
 * pointer onto a node found by path, runs time past TooltipPresenter.Delay and reads the text from
 * the presenter. The tests differ in the state they prepare first, such as spent coins, a running
 * guided start or an open window. That state has to be in place before the pointer comes to rest,
 * and a window gets a little time after opening before a node inside it is aimed at.
 */
using Game.UI;

namespace Game.Tests.Scenes;

/// <summary>Tooltips appear where the pointer rests, say what the thing is or why it is locked, and go when it leaves.</summary>
public sealed class TooltipTests
{
    private const string Screen = "Canvas/SafeArea/Root";

    [Theory]
    [InlineData(ScenePaths.TopBar + "/Coins", "Coins: +")]
    [InlineData(ScenePaths.TopBar + "/KnowledgePoints", "Knowledge points: +")]
    [InlineData(Screen + "/ShopButtons/Boosters/CoinBooster", "×2 sale prices for 30m : 00s. Not running.")]
    [InlineData(Screen + "/PrestigeButton", "Prestige multiplier: now ×")]
    public void Resting_on_a_main_screen_element_shows_its_tooltip(string path, string expected)
    {
        using SceneGame game = DesktopGame.Start(1280, 800);
        TooltipPresenter tooltips = Presenter(game);

        game.Host.MoveTo(game.Host.Get(path));
        // Half the delay must still show nothing. The full delay that follows brings the rest to
        // one and a half delays, well past the moment the tooltip is due.
        game.Host.RunSeconds(TooltipPresenter.Delay / 2);
        Assert.Null(tooltips.Shown);
        game.Host.RunSeconds(TooltipPresenter.Delay);

        Assert.StartsWith(expected, tooltips.ShownText);
        Assert.True(game.Host.Get("Tooltips/SafeArea/Root/Tooltip").ActiveSelf);
        // The point is inside the 1280 by 800 window but off the element. Leaving has no delay of
        // its own: one frame must be enough.
        game.Host.MoveTo(new System.Numerics.Vector2(900, 420));
        game.Host.RunFrame();
        Assert.Null(tooltips.Shown);
    }

    [Fact]
    public void A_recipe_icon_names_the_input_and_its_stock_and_an_unaffordable_upgrade_says_what_it_costs()
    {
        using SceneGame game = DesktopGame.Start(1280, 800);
        foreach (ResearchResource research in game.GameInfo.Researches) research.Add(research.MissingPoints);
        game.Host.RunFrame();
        // Spending the whole balance leaves nothing to pay with, which the last assertion's "Not
        // enough to pay" depends on.
        game.GameInfo.Currency.Coins.TrySpend(game.GameInfo.Currency.Coins.Value);
        game.OpenFactory(3);
        TooltipPresenter tooltips = Presenter(game);

        game.Host.MoveTo(game.Host.Get(ScenePaths.Pages + "/Production/Recipe/Line1"));
        game.Host.RunSeconds(TooltipPresenter.Delay + 0.1);
        Assert.Equal("Coal: 0 in the warehouse", tooltips.ShownText);

        game.Host.MoveTo(game.Host.Get(ScenePaths.Upgrade));
        game.Host.RunSeconds(TooltipPresenter.Delay + 0.1);
        Assert.StartsWith("Not enough to pay: ", tooltips.ShownText);
    }

    [Fact]
    public void While_the_guided_start_runs_a_locked_button_says_why()
    {
        using SceneGame game = new(screens: Platform.ShippedScreens.Create(new RandomSource(3)));
        // Nothing in this test finishes the guided start, so the Research button is still locked
        // when the pointer reaches it.
        game.Host.SetScreenSize(1280, 800);
        game.StartToGameScene();
        TooltipPresenter tooltips = Presenter(game);

        game.Host.MoveTo(game.Host.Get(ScenePaths.BottomBar + "/Research"));
        game.Host.RunSeconds(TooltipPresenter.Delay + 0.1);

        Assert.Equal("Unlocks when the guided start is done", tooltips.ShownText);
    }

    [Theory]
    [InlineData(false, "No video is ready yet")]
    [InlineData(true, null)]
    public void A_video_button_says_when_no_video_is_ready(bool videosFill, string? expected)
    {
        using SceneGame game = DesktopGame.Start(1280, 800, videosFill ? null : SceneGame.NoAds);
        game.GameInfo.Factories.GetItem(1)!.Level.Upgrade(3);
        // Half a second past the ad load time, so a video is ready in the filling case and still
        // missing in the NoAds case.
        game.Host.RunSeconds(SceneGame.AdLoadSeconds + 0.5);
        game.Host.Click(game.Host.Get(Screen + "/PrestigeButton"));
        game.Host.RunSeconds(0.6);
        TooltipPresenter tooltips = Presenter(game);

        game.Host.MoveTo(game.Host.Get("Windows/SafeArea/Root/PrestigeWindow/Panel/Content/Options/Buttons/Ad/Ad"));
        game.Host.RunSeconds(TooltipPresenter.Delay + 0.1);

        // A null expectation stands for a ready video: the button may show another tooltip or none
        // at all, as long as the text does not speak of a video.
        if (expected is null) Assert.DoesNotContain("video", tooltips.ShownText);
        else Assert.StartsWith(expected, tooltips.ShownText);
    }

    [Fact]
    public void The_calendar_while_the_next_day_is_not_ready_says_how_long_to_wait()
    {
        using SceneGame game = DesktopGame.Start(1280, 800);
        game.Host.Get("Systems").GetComponent<Initializer.NamedScreens>()!.TryOpen("calendar");
        game.Host.RunSeconds(0.6);
        TooltipPresenter tooltips = Presenter(game);

        game.Host.MoveTo(game.Host.Get("Windows/SafeArea/Root/FreeCalendarWindow/Panel/Content/Collect/Waiting"));
        game.Host.RunSeconds(TooltipPresenter.Delay + 0.1);

        Assert.StartsWith("Available again in ", tooltips.ShownText);
    }

    private static TooltipPresenter Presenter(SceneGame game) => game.Host.Get("Tooltips/SafeArea/Root").GetComponent<TooltipPresenter>()!;
}
