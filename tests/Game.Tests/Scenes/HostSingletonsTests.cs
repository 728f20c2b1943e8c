/*
 * Checks how far the static Instance accessors reach: they answer while a game runs, answer null
 * once its host closes, and differ between two games running at the same time on separate tasks.
 * GameInfo is checked by itself, the other services through the list in Accessors.
 */
using Engine.Hosting;
using MavuLibrary.Ads;
using MavuLibrary.Audio;
using MavuLibrary.LocalizationSpace;
using MavuLibrary.Notification;
using MavuLibrary.UI;

namespace Game.Tests.Scenes;

/// <summary>The single instances belong to the game host that runs them.</summary>
public sealed class HostSingletonsTests
{
    [Fact]
    public void Once_the_game_quits_every_single_instance_answers_nothing()
    {
        using SceneGame game = new();
        game.StartToGameScene();
        Assert.Same(game.GameInfo, GameInfo.Instance);
        // Shows that the instances exist first, so the nulls after the close cannot come from
        // services that were never there.
        Assert.All(Accessors(), accessor => Assert.NotNull(accessor.Instance()));

        game.Host.Close();

        Assert.Null(GameInfo.Instance);
        Assert.All(Accessors(), accessor => Assert.Null(accessor.Instance()));
    }

    [Fact]
    public async Task Two_games_running_side_by_side_each_see_their_own_instances()
    {
        using Barrier bothRunning = new(2);

        (GameHost Host, GameInfo State, GameHost? ActivityHost, GameInfo? Seen)[] seen = await Task.WhenAll(
            Task.Run(() => RunBesideAnother(bothRunning)),
            Task.Run(() => RunBesideAnother(bothRunning)));

        Assert.NotSame(seen[0].State, seen[1].State);
        Assert.All(seen, game =>
        {
            Assert.Same(game.State, game.Seen);
            Assert.Same(game.Host, game.ActivityHost);
        });
    }

    private static (GameHost, GameInfo, GameHost?, GameInfo?) RunBesideAnother(Barrier bothRunning)
    {
        using SceneGame game = new();
        game.StartToGameScene();
        // Each game waits here, for up to 30 seconds, until the other has started, so the
        // instances are read while both are alive.
        bothRunning.SignalAndWait(TimeSpan.FromSeconds(30));
        game.Host.RunFrames(5);
        return (game.Host.Host, game.GameInfo, WindowActivity.Instance?.Host, GameInfo.Instance);
    }

    /// <summary>
    /// The delegates put off reading each Instance until an assertion calls them; the name tells
    /// the services apart in a failure message.
    /// </summary>
    private static (string Name, Func<object?> Instance)[] Accessors() =>
    [
        ("window activity", () => WindowActivity.Instance),
        ("localization", () => Localization.Instance),
        ("audio", () => Audio.Instance),
        ("advertisements", () => Advertisements.Instance),
        ("notification", () => Notification.Instance),
    ];
}
