/*
 * Checks on a headless host which frame rate the window is given and how much game time each drawn
 * frame runs. The tests set focus or a default rate, run a frame so that it takes effect, and then
 * read the window or the GameSeconds counter.
 */
using Engine.Hosting;

namespace Engine.Tests.Hosting;

public sealed class FocusedFrameRateTests
{
    private sealed class GameSeconds : Component
    {
        public double Total { get; private set; }

        public int Frames { get; private set; }

        protected override void Update()
        {
            Total += Time.DeltaTime;
            Frames++;
        }
    }

    /// <summary>
    /// Unfocused, the lower rate wins, but a 0 on either side does not count as lower: 60 and 10
    /// give 10, 0 and 10 give 10, 5 and 10 stay at 5, and 60 with an unfocused 0 stays at 60.
    /// </summary>
    [Theory]
    // focused rate, player chose it, unfocused rate, focused?, the rate the window gets
    [InlineData(60, false, 10, true, 60)]
    [InlineData(60, false, 10, false, 10)]
    [InlineData(0, true, 10, false, 10)]
    [InlineData(0, true, 10, true, 0)]
    [InlineData(5, true, 10, false, 5)]
    [InlineData(60, false, 0, false, 60)]
    public void The_window_draws_at_the_low_rate_only_while_unfocused(int focused, bool chosen, int unfocused, bool isFocused, int expected)
    {
        HeadlessHost host = Host(new GameHostOptions { TargetFrameRate = focused, KeepsTargetFrameRate = chosen, UnfocusedFrameRate = unfocused }, out _);
        host.Window.IsFocused = isFocused;
        host.RunFrame();

        Assert.Equal(expected, host.Window.TargetFrameRate);
    }

    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, 0)]
    public void A_scene_chooses_the_rate_only_when_the_player_did_not(bool chosen, int expected)
    {
        HeadlessHost host = Host(new GameHostOptions { TargetFrameRate = 0, KeepsTargetFrameRate = chosen }, out _);
        host.Host.SetDefaultFrameRate(60);
        host.RunFrame();

        Assert.Equal(expected, host.Window.TargetFrameRate);
    }

    /// <summary>
    /// At 0.1 s unfocused, each drawn frame runs six steps of 1/60 s, so ten give 60 steps and 1 s.
    /// At 0.15 s focused, each is one step cut to 0.1 s. At 5 s unfocused, each is cut to 0.2 s, or
    /// twelve steps.
    /// </summary>
    [Theory]
    // seconds between drawn frames, focused?, game seconds after 10 drawn frames, game frames they ran
    [InlineData(1 / 60.0, true, 1 / 6.0, 10)]
    [InlineData(0.1, false, 1.0, 60)]
    [InlineData(0.15, false, 1.5, 90)]
    [InlineData(0.15, true, 1.0, 10)]
    [InlineData(5.0, false, 2.0, 120)]
    public void Drawing_less_often_runs_the_game_in_its_usual_steps_and_a_stall_is_still_clamped(double step, bool isFocused, double seconds, int frames)
    {
        HeadlessHost host = Host(new GameHostOptions(), out GameSeconds clock);
        host.Window.IsFocused = isFocused;
        // This frame runs before the baseline is read, so the counts below cover only the ten
        // frames at the new step.
        host.RunFrame();
        (double before, int framesBefore) = (clock.Total, clock.Frames);
        host.FrameStep = TimeSpan.FromSeconds(step);

        host.RunFrames(10);

        Assert.Equal(seconds, clock.Total - before, 4);
        Assert.Equal(frames, clock.Frames - framesBefore);
    }

    private static HeadlessHost Host(GameHostOptions options, out GameSeconds seconds)
    {
        GameSeconds? counter = null;
        HeadlessHost host = TestHost.Create(scene => counter = scene.CreateNode("Clock").AddComponent<GameSeconds>(),
            new HeadlessHostOptions { Host = options });
        // The scene callback has run by the time Create returns, so the counter is set here.
        seconds = counter!;
        return host;
    }
}
