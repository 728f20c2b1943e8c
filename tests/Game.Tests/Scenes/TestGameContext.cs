using Engine.Hosting;
using Engine.Logging;
using Engine.Randomness;
using Game.Initializer;
using Game.Platform;
using Game.Tests.Harness;
using Game.Tests.Services.Analytics;
using Game.Tests.Services.Fakes;
using MavuLibrary.Ads;
using MavuLibrary.Common;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.Scenes;

/// <summary>
/// What the headless game fixtures share: a host on the fake clock, and a game context over the shipped content with
/// in-memory settings, reminders and analytics and no ad network unless one is given.
/// </summary>
internal static class TestGameContext
{
    /// <summary>A new "process": the quitting flag of the last one cleared, a host whose log stays in memory.</summary>
    public static HeadlessHost NewHost(FakeTimeProvider clock)
    {
        return new HeadlessHost(clock, clock.Advance, new HeadlessHostOptions { Host = new GameHostOptions { Log = new MemoryLogger() } });
    }

    public static GameContext Create(
        FakeTimeProvider clock, string content, Func<GameInfo> createGameInfo, MemoryLogger logger, AdvertisementsSettings? ads = null) => new()
        {
            Clock = clock,
            Logger = logger,
            Texts = new ContentTextResources(content),
            Settings = new MemorySettings(),
            ContentRoot = content,
            Icons = IconGlyphs.Load(content, logger),
            Random = new SeededRandom(5),
            Ads = ads ?? new AdvertisementsSettings(),
            Notifications = new MemoryNotifications(),
            Analytics = new RecordingAnalytics(),
            CreateGameInfo = createGameInfo,
        };

    /// <summary>Runs the start scene until the game scene is up.</summary>
    public static void StartToGameScene(HeadlessHost host)
    {
        host.LoadScene(GameScenes.StartIndex);
        host.RunUntil(() => host.Scenes.ActiveScene.BuildIndex == GameScenes.GameIndex, 600, "the game scene");
    }
}
