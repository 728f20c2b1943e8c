/*
 * A routine is an iterator that a component starts and the host resumes, and these tests check
 * when each resume happens. The constructor builds a host with one Runner component; the Ticks
 * iterator logs each step into _steps with the frame number, so the list shows both order and
 * timing. Tests start a routine, run frames or seconds on the host, and compare the steps or the
 * routine's running state.
 */
using System.Collections;
using Engine.Hosting;
using Engine.Routines;

namespace Engine.Tests.Routines;

public sealed class RoutineTests
{
    private sealed class Runner : Component;

    private readonly HeadlessHost _host;
    private readonly Runner _runner;
    private readonly List<string> _steps = [];

    public RoutineTests()
    {
        _host = TestHost.Create(scene => scene.CreateNode("Runner").AddComponent<Runner>());
        _runner = _host.Get("Runner").GetComponent<Runner>()!;
    }

    /// <summary>
    /// Yields the same wait object after each tick, so "done" is logged one resume after the last
    /// tick: count ticks need count completed waits.
    /// </summary>
    private IEnumerator Ticks(object? wait, int count)
    {
        for (int i = 0; i < count; i++)
        {
            _steps.Add("tick " + i + " at frame " + _host.Host.Time.FrameCount);
            yield return wait;
        }
        _steps.Add("done");
    }

    [Fact]
    public void A_routine_runs_to_its_first_yield_at_once_and_null_waits_one_frame()
    {
        int start = _host.Host.Time.FrameCount;
        _runner.StartRoutine(Ticks(null, 2));
        Assert.Equal(["tick 0 at frame " + start], _steps);

        _host.RunFrames(2);

        // Tick 0 ran inside StartRoutine, the first frame brought tick 1, and the second brought
        // "done" by letting the loop end.
        Assert.Equal(["tick 0 at frame " + start, "tick 1 at frame " + (start + 1), "done"], _steps);
    }

    [Fact]
    public void Wait_for_seconds_uses_scaled_game_time_and_can_be_cached()
    {
        // One instance is yielded three times, so the elapsed time must be tracked per wait and
        // not inside the object.
        WaitForSeconds second = new(1);
        Routine routine = _runner.StartRoutine(Ticks(second, 3));

        _host.RunSeconds(1);
        Assert.Equal(2, _steps.Count);
        // At half speed one real second adds 0.5 s of game time, so the second wait is still
        // pending. A further 1.05 s brings it to about 1.025 s and the third tick; the routine
        // then waits once more.
        _host.Host.Time.TimeScale = 0.5f;
        _host.RunSeconds(1);
        Assert.Equal(2, _steps.Count);
        _host.RunSeconds(1.05);
        Assert.Equal(3, _steps.Count);
        Assert.True(routine.IsRunning);
    }

    [Fact]
    public void Realtime_waits_ignore_the_time_scale()
    {
        // With game time standing still, a wait measured in scaled seconds would never end.
        _host.Host.Time.TimeScale = 0;
        _runner.StartRoutine(Ticks(new WaitForSecondsRealtime(0.5f), 1));

        _host.RunSeconds(0.5);

        Assert.Equal("done", _steps[^1]);
    }

    [Fact]
    public void Nested_routines_resume_their_caller_when_finished()
    {
        IEnumerator Outer()
        {
            _steps.Add("outer start");
            yield return Ticks(null, 1);
            _steps.Add("outer end");
        }

        _runner.StartRoutine(Outer());
        _host.RunFrames(2);

        // The inner routine's first tick happens in the same StartRoutine call as "outer start",
        // before a frame has run.
        Assert.Equal(["outer start", "tick 0 at frame 1", "done", "outer end"], _steps);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void A_routine_ends_when_stopped_or_when_its_component_leaves(string how)
    {
        Routine routine = _runner.StartRoutine(Ticks(null, 100));
        switch (how)
        {
            case "stop": _runner.StopRoutine(routine); break;
            case "disable": _runner.Enabled = false; break;
            case "deactivate": _runner.Node.SetActive(false); break;
            case "destroy": _runner.Node.Destroy(); break;
        }
        _host.RunFrames(5);

        Assert.False(routine.IsRunning);
        // Allows the tick made at the start and at most one more; without the stop, five frames
        // would have added five.
        Assert.True(_steps.Count <= 2);
        Assert.Equal(0, _host.Host.Routines.Count);
    }

    [Fact]
    public void End_of_frame_waits_resume_after_the_layout_in_the_same_frame()
    {
        IEnumerator AtEndOfFrame()
        {
            yield return WaitForEndOfFrame.Instance;
            _steps.Add("end of frame " + _host.Host.Time.FrameCount);
        }

        _host.RunFrame();
        int frame = _host.Host.Time.FrameCount;
        _runner.StartRoutine(AtEndOfFrame());
        _host.RunFrame();

        // The routine starts between frames, so it resumes at the end of the next one, whose
        // number is one higher.
        Assert.Equal(["end of frame " + (frame + 1)], _steps);
    }

    [Fact]
    public void Starting_a_routine_on_a_disabled_component_is_refused_with_a_clear_message()
    {
        _runner.Enabled = false;

        InvalidOperationException error = Assert.Throws<InvalidOperationException>(() => _runner.StartRoutine(Ticks(null, 1)));
        Assert.Contains("'Runner'", error.Message);
    }
}
