/*
 * Plays the booster buttons as a player would: open the window, watch the simulated video or take
 * the free button, then compare the booster's end time with what the button shows. WatchVideo is
 * the shared path from the first click to the closed video. Times come from the game's clock
 * through FileTime.LocalNow. The tests take a button by its position and its booster by type, so
 * the two must belong together.
 */
using Game.Data;
using Game.UI;
using MavuLibrary.UI;

namespace Game.Tests.ShopUi;

public sealed class BoosterButtonTests
{
    private const string CoinWindow = ShopUiScene.Windows + "/CoinBoosterWindow";
    private const string VideoOverlay = "Advertisements/Simulation/AdVideoCanvas";

    [Fact]
    public void A_watched_video_runs_the_booster_for_its_minutes_shows_the_time_left_and_a_second_video_lengthens_it()
    {
        using ShopUiScene game = new(withAds: true);
        BoosterButtonView coin = game.Screens.Boosters.Boosters[0];
        TemporeryBooster booster = game.GameInfo.Boosters.GetItem(BoosterType.Coin);
        Assert.False(booster.IsActive);
        Assert.Equal("", coin.TimeLeft.Text);

        DateTime paidAt = default;
        // Time goes on after the payment while WatchVideo finishes, so the moment is noted inside
        // the event. Measured afterwards, the remaining time would fall short of 30 minutes.
        booster.TimeChanged += _ => paidAt = FileTime.LocalNow(game.Clock);

        WatchVideo(game, coin);
        Assert.True(booster.IsActive);
        Assert.Equal(TimeSpan.FromMinutes(30), booster.EndTime - paidAt);
        Assert.False(game.IsShown(CoinWindow));

        game.Host.RunSeconds(10);
        // A little over ten seconds after the payment, some 29 minutes and 49 seconds are left,
        // hence "29m". The label has to match the time left now, so it must be refreshed as time
        // runs.
        TimeSpan left = booster.EndTime - FileTime.LocalNow(game.Clock);
        Assert.Equal(new TimeConvertor().GetStringTime(left.TotalSeconds), coin.TimeLeft.Text);
        Assert.StartsWith("29m", coin.TimeLeft.Text, StringComparison.Ordinal);

        DateTime firstEnd = booster.EndTime;
        WatchVideo(game, coin);
        // The second video adds its 30 minutes to the old end, not to the present moment, so the
        // time still left is kept.
        Assert.Equal(firstEnd + TimeSpan.FromMinutes(30), booster.EndTime);
    }

    [Fact]
    public void A_booster_whose_end_has_passed_is_switched_off_within_a_frame_and_its_button_shows_no_time()
    {
        using ShopUiScene game = new(withAds: true);
        BoosterButtonView research = game.Screens.Boosters.Boosters[1];
        TemporeryBooster booster = game.GameInfo.Boosters.GetItem(BoosterType.Research);
        WatchVideo(game, research);
        List<bool> changes = [];
        // Subscribed only after the video, so the switch to active is not in the list and a single
        // false is expected.
        booster.ActiveChanged += changes.Add;

        // Jumps past the booster's end without running a frame, so the one frame that follows has
        // to notice it.
        game.Clock.Advance(TimeSpan.FromMinutes(31));
        game.Host.RunFrame();

        Assert.Equal([false], changes);
        Assert.Equal("", research.TimeLeft.Text);
        game.Host.Click(research.Button.Node);
        game.Host.RunSeconds(0.5);
        Assert.False(game.IsShown(ShopUiScene.Windows + "/ResearchBoosterWindow/Panel/Content/Active"));
    }

    [Fact]
    public void With_no_ads_taken_the_free_button_pays_at_once_without_a_video()
    {
        using ShopUiScene game = new(withAds: true);
        BoosterButtonView trade = game.Screens.Boosters.Boosters[2];
        game.Host.Click(trade.Button.Node);
        game.Host.RunSeconds(0.5);
        const string buttons = ShopUiScene.Windows + "/AutoTradeBoosterWindow/Panel/Content/Buttons";
        Assert.True(game.IsShown(buttons + "/WatchAd"));

        // The purchase happens while the window is open, so its video button has to vanish without
        // the window being reopened.
        game.GameInfo.PromoOffers.DisabledAds.OnPurchase();
        Assert.False(trade.AdsButtons.IsOn);
        Assert.False(game.IsShown(buttons + "/WatchAd"));
        List<bool> watched = [];
        trade.AdsButtons.Watched += watched.Add;
        game.Click(buttons + "/Free");

        Assert.Equal([false], watched);
        Assert.False(game.Host.Get(VideoOverlay).ActiveSelf);
        TemporeryBooster booster = game.GameInfo.Boosters.GetItem(BoosterType.AutoTrade);
        // This booster runs for an hour; the lower bound of 59.9 minutes leaves 6 seconds for the
        // time since the payment.
        Assert.InRange(booster.EndTime - FileTime.LocalNow(game.Clock), TimeSpan.FromMinutes(59.9), TimeSpan.FromMinutes(60));
    }

    private static void WatchVideo(ShopUiScene game, BoosterButtonView booster)
    {
        game.Host.Click(booster.Button.Node);
        game.Host.RunSeconds(0.5);
        game.Host.Click(booster.Window.Node.Find("Panel/Content/Buttons/WatchAd")!);
        // The overlay has to be seen open before its end is awaited: it starts out inactive, so
        // waiting for the end alone would return before the video began.
        game.Host.RunUntil(() => game.Host.Get(VideoOverlay).ActiveSelf, 600, "the video");
        game.Host.RunUntil(() => !game.Host.Get(VideoOverlay).ActiveSelf, 600, "the end of the video");
        game.Host.RunSeconds(0.5);
    }
}
