/*
 * Runs the game scene with simulated videos, a reminder file and an analytics file, and checks
 * what each of them gives or records. ShippedGame adds the scene extensions for tests that use the
 * shop, booster and calendar screens; the others run a plain SceneGame. StartAfterTheTutorial
 * brings a game to the point where the shop and booster buttons take presses and a video has had
 * time to load. The factory helpers choose factories from the model and read their events back
 * from the analytics file.
 */
using System.Text.Json;
using Engine.UI;
using Game.Initializer;
using Game.UI;
using MavuLibrary.Ads;
using MavuLibrary.UI;

namespace Game.Tests.Scenes;

/// <summary>The rewarded videos, the reminders, the progress reports and the tutorial's lock in the real game scene.</summary>
public sealed class PlatformServicesTests
{
    private const string Screen = "Canvas/SafeArea/Root";
    private const string Windows = "Windows/SafeArea/Root";
    private const string ShopButton = Screen + "/" + ShopScreensBuilder.ButtonsName + "/ShopButton";
    private const string CoinBoosterButton = Screen + "/" + ShopScreensBuilder.ButtonsName + "/Boosters/CoinBooster";
    private const string CoinBoosterWatch = Windows + "/CoinBoosterWindow/Panel/Content/Buttons/WatchAd";
    private const string CalendarButton = Screen + "/" + MainScreenButton.ColumnName + "/CalendarButton";
    private const string VideoClose = AdvertisementsBuilder.NodeName + "/Simulation/AdVideoCanvas/Close";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_booster_windows_video_adds_its_minutes_only_when_watched_to_the_end(bool watchToTheEnd)
    {
        using SceneGame game = ShippedGame();
        StartAfterTheTutorial(game);
        TemporeryBooster coins = game.GameInfo.Boosters.GetItem(BoosterType.Coin);
        game.Host.Click(game.Host.Get(CoinBoosterButton));
        game.Host.RunSeconds(0.6);

        game.Host.Click(game.Host.Get(CoinBoosterWatch));
        // Stops a second before the end, when the reward must not have been given yet and the
        // video can still be closed early.
        game.Host.RunSeconds(SceneGame.VideoSeconds - 1);
        Assert.False(coins.IsActive);
        if (!watchToTheEnd) game.Host.Click(game.Host.Get(VideoClose));
        // Carries the watched video one second past its end, and gives the one closed early the
        // same time in which a wrong reward would show.
        game.Host.RunSeconds(2);

        Assert.False(game.Host.Get(AdvertisementsBuilder.NodeName + "/Simulation/AdVideoCanvas").ActiveInHierarchy);
        Assert.Equal(watchToTheEnd, coins.IsActive);
        if (watchToTheEnd)
        {
            // The end time is compared with the local time of the game's own clock, not the
            // machine's. The booster lasts 30 minutes and a moment of it has passed by now, hence
            // the range of 29 to 30.
            TimeSpan left = coins.EndTime - game.Clock.GetLocalNow().DateTime;
            Assert.InRange(left, TimeSpan.FromMinutes(29), TimeSpan.FromMinutes(30));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_factorys_first_level_is_reported_once_also_after_the_scene_reloads(bool withPrestige)
    {
        using SceneGame game = new();
        game.StartToGameScene();
        (int first, int second) = TwoClosedFactories(game.GameInfo);

        // Two upgrades in a row: reaching level 1 is reported, going on from there is not.
        FactoryOf(game, first).Level.Upgrade(1);
        FactoryOf(game, first).Level.Upgrade(1);
        if (withPrestige) game.GameInfo.AccruePrestige(2 * game.GameInfo.Prestige.Value);
        game.Host.Scenes.LoadScene(GameScenes.GameIndex);
        game.Host.RunFrames(2);
        // After the reload the first factory must add no second report, with or without prestige,
        // while the second factory shows that new reports still go out.
        FactoryOf(game, first).Level.Upgrade(1);
        FactoryOf(game, second).Level.Upgrade(1);

        Assert.Equal([$"factory_open_{first}", $"factory_open_{second}"], FactoryEvents(game));
    }

    [Fact]
    public void The_game_scene_schedules_its_reminders_in_the_data_folder()
    {
        using SceneGame game = new();
        game.StartToGameScene();

        string reminders = File.ReadAllText(Path.Combine(game.DataFolder, MavuLibrary.Notification.DesktopNotificationScheduler.FileName));
        Assert.Contains(MavuLibrary.Notification.Notification.ChannelId, reminders);
    }

    [Fact]
    public void While_the_tutorial_runs_the_reward_and_shop_buttons_take_no_press()
    {
        using SceneGame game = ShippedGame();
        game.StartToGameScene();
        game.Host.RunSeconds(1);
        // the calendar button shows once the first day is ready
        game.Clock.Advance(TimeSpan.FromMinutes(21));
        game.Host.RunFrame();

        // Both buttons are clicked although they are locked: the windows must stay closed, and the
        // button groups must say that they are not interactable.
        game.Host.Click(game.Host.Get(ShopButton));
        game.Host.Click(game.Host.Get(CalendarButton));
        game.Host.RunSeconds(0.6);

        Assert.False(game.Host.Get(Windows + "/ShopWindow").ActiveInHierarchy);
        Assert.False(game.Host.Get(Windows + "/FreeCalendarWindow").ActiveInHierarchy);
        foreach (string group in new[] { MainScreenButton.ColumnName, ShopScreensBuilder.ButtonsName })
            Assert.False(game.Host.Get(Screen + "/" + group).GetComponent<CanvasGroup>()!.Interactable);

        // The same click on the same button opens the shop once the tutorial is done, so it was
        // the lock that stopped the earlier press and not a wrong path.
        StartAfterTheTutorial(game);
        game.Host.Click(game.Host.Get(ShopButton));
        game.Host.RunSeconds(0.6);
        Assert.True(game.Host.Get(Windows + "/ShopWindow").ActiveInHierarchy);
    }

    /// <summary>
    /// The fixed seed makes the random draws of the offers repeat from run to run.
    /// </summary>
    private static SceneGame ShippedGame() => new(screens:
        [new ListsSceneExtension(), new ProgressionSceneExtension(), new OffersSceneExtension(new RandomSource(11)), new ShopSceneExtension()]);

    /// <summary>Starts the game, finishes the tutorial, loads the game scene again and closes the windows it opens at start.</summary>
    private static void StartAfterTheTutorial(SceneGame game)
    {
        // A test may call this in the middle of a game, as the tutorial test does, and the start
        // is then skipped.
        if (game.Host.Scenes.ActiveScene.BuildIndex != GameScenes.GameIndex) game.StartToGameScene();
        game.GameInfo.StateTutorial.CompleteTutorial();
        // Loaded after the tutorial is completed, so that the scene starts with that state already
        // in place.
        game.Host.Scenes.LoadScene(GameScenes.GameIndex);
        game.Host.RunSeconds(1);
        // Presses back until no window is left, however many the scene opened; the loop also ends
        // when there is no window activity. The 0.6 s lets a window close before the count is read
        // again.
        while (WindowActivity.Instance is { Windows.Count: > 0 })
        {
            game.Host.PressBack();
            game.Host.RunSeconds(0.6);
        }
        // Gives an advertisement time to load, so that a video is ready when a test presses the
        // watch button.
        game.Host.RunSeconds(SceneGame.AdLoadSeconds);
    }

    private static FactoryResource FactoryOf(SceneGame game, int id)
    {
        foreach (FactoryResource factory in game.GameInfo.Factories)
        {
            if (factory.Id == id) return factory;
        }
        throw new InvalidOperationException($"No factory {id}");
    }

    /// <summary>
    /// Takes the first two factories, in the order of the model, whose highest level so far is 0.
    /// Fewer than two fails the assertion before the list is indexed.
    /// </summary>
    private static (int First, int Second) TwoClosedFactories(GameInfo gameInfo)
    {
        List<int> closed = [];
        foreach (FactoryResource factory in gameInfo.Factories)
        {
            if (factory.MaximumLevel.Value == 0) closed.Add(factory.Id);
        }
        Assert.True(closed.Count >= 2, "a new game has at least two factories never opened");
        return (closed[0], closed[1]);
    }

    /// <summary>
    /// Parses each line of the analytics file as a JSON object of its own and keeps the order of
    /// the file, so the caller can compare both the names and their sequence. A line without an
    /// "event" property throws.
    /// </summary>
    private static List<string> FactoryEvents(SceneGame game)
    {
        List<string> events = [];
        foreach (string line in File.ReadAllLines(game.AnalyticsFile))
        {
            string name = JsonDocument.Parse(line).RootElement.GetProperty("event").GetString()!;
            if (name.StartsWith("factory_open_", StringComparison.Ordinal)) events.Add(name);
        }
        return events;
    }
}
