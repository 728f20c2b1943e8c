/*
 * Starts ads, reminders and analytics in one headless scene and checks that each does its part
 * beside the others. The constructor supplies reminders and ad settings from memory, then
 * registers and loads a scene whose callback builds the services. The host runs on the game
 * harness's clock, so running it forward also moves the game's time. The fields set in that
 * callback are null until the scene has loaded.
 */
using Engine.Hosting;
using Engine.Logging;
using Engine.Randomness;
using Game.Ads;
using Game.Analytics;
using Game.Notifications;
using Game.Tests.Harness;
using Game.Tests.Services.Analytics;
using Game.Tests.Services.Fakes;
using Game.Tests.Services.Notifications;
using MavuLibrary.Ads;
using MavuLibrary.Notification;

namespace Game.Tests.Services;

public sealed class ServicesWiringTests : IDisposable
{
    private const string Reminders = """
        { "Values": [ { "KeyLocTitle": "notification.day1.title", "KeyLocText": "notification.day1.text",
                        "TimeNotification": { "Days": 1, "Hours": 0, "Minutes": 0 } } ] }
        """;

    /// <summary>
    /// A single network that loads in 1 second and plays for 3; the waits in the test are measured
    /// against these numbers.
    /// </summary>
    private const string AdSettings = """
        { "Priority": [ "C" ], "NetworkC": { "GameId": "game", "PlacementId": "rewarded",
                                             "Simulation": { "FillRate": 1, "LatencySeconds": 1, "VideoSeconds": 3 } } }
        """;

    private readonly TemporaryFolder _dataFolder = new();
    private readonly GameHarness _game = new();
    private readonly RecordingAnalytics _analytics = new();
    private readonly HeadlessHost _headless;
    private GameAnalytics? _reporters;
    private DesktopNotificationScheduler? _scheduler;

    public ServicesWiringTests()
    {
        MemoryTextResources resources = new(new()
        {
            [ReminderList.ResourcePath] = Reminders,
            [AdsSettingsFile.ResourcePath] = AdSettings,
        });
        _headless = new HeadlessHost(_game.Time, _game.Time.Advance);
        _headless.Scenes.Register(0, "Game", scene =>
        {
            AdvertisementsBuilder.Build(scene, AdsSettingsFile.Load(resources), new SeededRandom(5));
            _scheduler = new DesktopNotificationScheduler(_dataFolder.Path, scene.Host.Clock, new MemoryLogger());
            GameNotifications.Build(scene, _scheduler, new KeyLocalization(), resources);
            _reporters = new GameAnalytics(_game.GameInfo, _analytics);
        });
        _headless.LoadScene(0);
    }

    public void Dispose()
    {
        // The reporters go first, while the game they listen to still exists. The host is closed
        // before the harness whose clock it runs on, and the folder goes last because the
        // scheduler was given its path.
        _reporters?.Dispose();
        if (!_headless.Host.HasQuit) _headless.Close();
        _game.Dispose();
        _dataFolder.Dispose();
    }

    [Fact]
    public void The_game_scene_services_start_together_and_each_does_its_part()
    {
        // KeyLocalization returns each key as its own text, so the scheduled title is the key.
        Assert.Equal("notification.day1.title", Assert.Single(_scheduler!.Pending).Title);

        _game.GameInfo.FreeCalendar.OnBonusRecived();
        Assert.Contains("free_calendar", _analytics.Events);

        int paid = 0;
        // 1.1 seconds passes the load latency of 1, and the 3.1 below passes the 3 second video.
        // Counting the calls, not just noting one, would also show a double payout.
        _headless.RunSeconds(1.1);
        Advertisements.Instance!.TryLoadingRewardAds(() => paid++);
        _headless.RunSeconds(3.1);
        Assert.Equal(1, paid);
    }
}
